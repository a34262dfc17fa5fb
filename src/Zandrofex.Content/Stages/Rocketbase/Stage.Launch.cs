/*
 * Ends a stage with the rocket's lift-off, queued as triggers and script steps in the order in
 * which they play. Launch first builds the pad, rocket, exhaust, smoke and slipstream at a site
 * ahead, then alternates between camera cuts and scripted steps that reveal and move them. The
 * hero's grip is a child of the rocket, so moving the rocket also carries the hero, the slipstream
 * and the camera that watches the grip. The menus at the end are framed on that same grip.
 */
using static Zandrofex.Content.Stages.Cast;

namespace Zandrofex.Content.Stages;

// The verb that leaves the Earth.
public sealed partial class Stage
{
    /// <summary>Closes an outline at the top of a gantry: the rocket lifts off, and the hero turns out to be holding on to it.</summary>
    public void Launch()
    {
        const double Approach = 16, Apogee = 420;
        Advance(Approach);
        var site = SiteAhead();
        // Adding the radius keeps the hull's near side 2 m beyond the path at z = 0, however thick
        // the rocket is.
        Xyz pad = (2, site.SandLevel, MoonRocket.Radius + 2);
        var rocket = site.AddObject("Rocket", pad);
        rocket.AddModel("Hull", MoonRocket.Whole, Materials.Scenery);
        AddPassenger(rocket);
        // The rocket's origin is at sand level, so taking that level away again puts the grip 1 m
        // above the site's origin. With sand at -24, the local height is 25 and the grip ends up
        // at -24 + 25 = 1.
        var grip = AddGrip(rocket, height: -site.SandLevel + 1);
        var exhaust = AddExhaust(rocket);
        var slipstream = AddSlipstream(grip.SceneObject);
        // Marks the pad with an object that stays behind when the rocket leaves, so that the
        // lift-off can be watched from the ground.
        var apron = site.AddObject("Apron", pad).Transform;
        site.Erect(m => m.Add(BaseWorks.Lattice(DesertColours.Girder, 4, 40)).At(pad.X + 9, 0, pad.Z));
        site.Spread(m => m.Cylinder(DesertColours.Concrete, 14, .3, sides: 16).At(pad.X, 0, pad.Z));

        var smoke = site.AddObject("Smoke", pad);
        foreach (var x in (double[])[-5, 0, 5, 10])
            Wakes.AddPlume(smoke, (x, 1, -4), Palette.White, size: 4);

        Halt(HeroAnimationStates.IdleStand, Framing.Running).nonInteractable = true;
        Script.Play(site,
            Heard("01", Portraits.Dusk), Heard("02", Portraits.Dusk),
            GlideTo(Framing.On((pad.X, pad.Y + MoonRocket.Porthole + .8, pad.Z), distance: 26, pitch: -4), seconds: 1), Pause(1),
            Heard("03", Portraits.JunoDistressed));
        Watch(apron, Framing.On((0, 9, 0), distance: 52, pitch: 2));
        // The exhaust is revealed before the step that starts its engine. Require looks for the
        // EngineAudio that AddExhaust put on that same object.
        Script.Play(site, Heard("04", Portraits.Dusk), Reveal(exhaust), Step(() => new SequencedStartEngine { engine = exhaust.Require<EngineAudio>() }), Reveal(smoke), Effect(Fx.BigExplosion, new Spot(pad + (0, 1, -5))));
        // The hero is attached before the first move below, or the rocket would leave without him.
        Fire(new HeroMovementStateTrigger
        {
            triggerState = HeroAnimationStates.HangFromChopper, optionalAttachNode = grip, nonInteractable = true, disableCheckpoint = true,
        });
        // Both heights are measured from the pad: 36 m in 4 seconds, then the remaining 384 m in
        // half a second. After that the rocket stands still, and the new sky and the slipstream
        // make it seem to fly on.
        Script.Play(site,
            Move(rocket, pad + (0, 36, 0), seconds: 4, pace: Pace.Gather), Move(rocket, pad + (0, Apogee, 0), seconds: .5),
            Heard("05", Portraits.Pike), Conceal(smoke), Heard("06", Portraits.PikeDistressed), Mood(RocketbaseLight.EdgeOfSpace, seconds: 0), Reveal(slipstream));
        Watch(grip, Framing.On((-1, 1.7, 0), distance: 24, pitch: -3, yaw: 20));
        Script.Play(site, Pause(1), Heard("07", Portraits.Pike), Heard("08", Portraits.Pike));
        Script.Add(new SequencedStartPodium());
        Script.Add(new SequencedMusic { transitionType = SequencedMusic.MusicTransitionType.StopAndOneShot, clip = Stings.Victory });
        // The grip takes the place of the podium's stand, so the menus show the hero hanging from
        // the rocket.
        WinnersPodium.AddMenuBackground(grip);
        End(afterSeconds: 1.5);
    }

    /// <summary>
    /// The number is the tail of the text ID, so "04" becomes ID_INTERLUDE_ROCKET_BASE_04. Each
    /// line waits for a click, so the player sets the pace of the scene.
    /// </summary>
    private static Line Heard(string number, Material portrait) => Say($"ID_INTERLUDE_ROCKET_BASE_{number}", portrait).UntilClicked();

    private static void AddPassenger(SceneObject rocket) =>
        rocket.AddMesh(Mesh.Quad(1.5f, 1.5f), Portraits.JunoDistressed, (0, MoonRocket.Porthole, -2.7));

    /// <summary>A handle on the hull, and the point below it where his feet dangle.</summary>
    private static Transform AddGrip(SceneObject rocket, double height)
    {
        // Hands is the height of the handle above the grip's origin, where his feet are. The
        // origin lies .4 outside the hull's radius (.7 - .3), and the handle runs 1 m inwards from
        // it, so its ends sink .6 into the hull and leave no gap.
        const double Hands = 1.65, Standoff = .7;
        AddPassenger(rocket);
        var grip = rocket.AddChild("Grip", new Xyz(-1.2, height, -MoonRocket.Radius - Standoff + .3));
        grip.AddModel("Handle", Model.Of(m => m.Tube(Palette.Yellow, 6, ((.6, Hands, 1), .06), ((.6, Hands, 0), .06), ((0, Hands, 0), .06)).Mirrored()));
        return grip.Transform;
    }

    private static SceneObject AddExhaust(SceneObject rocket)
    {
        var exhaust = rocket.AddChild("Exhaust");
        MoonRocket.AddBlaze(exhaust, (0, 1, -1), radius: 3, length: 18);
        exhaust.Add(new EngineAudio { engineThrottle = EngineSounds.Rocket, autoThrottle = true, gears = 1 });
        // Ignition lights up the sky, and the engine rumbles until the mission ends.
        exhaust.Add<ScreenFlashEffect>();
        exhaust.Add(new ContinuousCameraShakeEffect { amplitude = .07f, frequency = 9f, fadeDuration = 1.5f, endOnLevelEnd = true });
        return exhaust;
    }

    /// <summary>Wisps that rush down past a rocket that has really stopped.</summary>
    private static SceneObject AddSlipstream(SceneObject grip)
    {
        var slipstream = grip.AddChild("Slipstream", new Xyz(-3, 9, 0));
        // Wisps start without speed and get all their motion from the velocity over life: 40 m/s
        // for .6 s takes each one 24 m down, from about 9 m above the grip to well below it.
        slipstream.Add(new ParticleSystem
        {
            SharedMaterial = Materials.Unlit, Look = ParticleLook.Mesh, CastsShadows = false, Shape = ParticleShape.Dome, ShapeRadius = 7f,
            ParticleMesh = Model.Of(m => m.Box(Palette.White, .025, 1.6, .025).Glowing()).ToMesh("Wisp"),
            StartSize = (.6f, 1.4f), StartSpeed = 0f, StartLifetime = .6f, VelocityOverLife = Vector3.Down * 40f, Rate = 45f, Loop = true,
        });
        return slipstream;
    }

    /// <summary>Cuts to a camera that keeps to something other than the hero.</summary>
    private void Watch(Transform subject, Framing framing)
    {
        // The copy made by "with" leaves the caller's framing as it was. The subject has to be set
        // on the trigger before it is fired.
        var camera = (framing with { BlendSeconds = 0 }).ToTrigger();
        camera.cameraSettings.point = subject;
        Fire(camera);
    }
}
