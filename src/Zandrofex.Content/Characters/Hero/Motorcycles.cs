/*
 * Builds the motorcycle's template: its model, its animator and the components for riding, sound
 * and crashes. Build nests root, Pivot, Bike, Frame and wheels, and the clips made by Rolling move
 * the Pivot and the wheels by name, so the names in the constants and in Wheels tie the two halves
 * together. The animator sits on the root, while collider, body, rider and dust hang below the
 * Pivot and so follow its hops and wheelies. The model is drawn heading along +Z and is turned to
 * +X only in Build.
 */
namespace Zandrofex.Content.Characters;

/// <summary>The hero's dirt bike. It stands on the origin and heads along +X.</summary>
public static class Motorcycles
{
    /// <summary>
    /// Names both the child made in Build and the target of the height and tilt curves; the two
    /// must agree or the bike stays still.
    /// </summary>
    private const string Pivot = "Pivot";
    /// <summary>
    /// Also the height of the hubs, so the tyres touch the origin's level.
    /// </summary>
    private const double WheelRadius = .34;

    /// <summary>
    /// Hubs are in the model's own space, with +Z ahead, which makes the wheelbase .78 + .62 = 1.4.
    /// The names are used again as animation targets.
    /// </summary>
    private static readonly (string Name, Xyz Hub)[] Wheels = [("Front wheel", (0, WheelRadius, .78)), ("Back wheel", (0, WheelRadius, -.62))];

    public static SceneObject Template => field ??= Platform.Scenes.Template.Build("Motorcycle", Build);

    private static Model Frame => Model.Of(m =>
    {
        m.Profile(Palette.Orange, .3, .05, (-.02, .72), (.42, .7), (.48, .9), (.3, 1), (.05, .93)).Smoothed(40);
        m.Profile(Palette.Rubber, .26, .04, (-.62, .72), (.05, .68), (.05, .82), (-.3, .8), (-.62, .87));
        m.Profile(Palette.White, .3, .03, (-1.02, .92), (-.5, .62), (-.1, .6), (-.1, .72), (-.62, .82));
        m.Profile(Palette.Orange, .22, .02, (.48, .76), (.8, .8), (1.12, .74), (.84, .88), (.52, .86));
        m.Box(Palette.Gunmetal, .3, .34, .5, .06).At(0, .46, .1);
        m.Box(Palette.Silver, .36, .025, .28).At(0, .5, .18).Repeated(3, 0, .06, 0);
        // Starts at the front hub, .11 to the side, and is mirrored for the other leg, so the fork
        // follows if the hub is moved. The next line does the same for the back wheel.
        m.Rod(Palette.Silver, Wheels[0].Hub + (.11, 0, 0), (.11, 1.06, .42), .035).Mirrored();
        m.Rod(Palette.Steel, Wheels[1].Hub + (.11, 0, 0), (.13, .42, 0), .035).Mirrored();
        m.Rod(Palette.Rubber, (0, 1.06, .42), (.36, 1.1, .33), .028).Mirrored();
        m.Tube(Palette.Silver, 8, ((.17, .4, .3), .035), ((.21, .42, -.2), .045), ((.22, .62, -.85), .075));
        m.Cylinder(Palette.White, .12, .1, bevel: .02).AlongZ().At(0, .98, .55);
        m.Spot(Palette.FireCore, .17, .17).Turned(0, 180, 0).At(0, .98, .605).TwoSided().Glowing();
    });

    /// <summary>
    /// The ring's radius of .265 and the tube's .075 add up to WheelRadius. The lugs are centred
    /// .015 inside that and are .05 deep, so they stand .01 proud of the tyre. The whole group is
    /// laid along X at the end, which makes X the axle that Rolling turns it about.
    /// </summary>
    private static Model Wheel => Model.Of(m => m.Group(() =>
    {
        m.Torus(Palette.Rubber, WheelRadius - .075, .075, sides: 14);
        m.Box(Palette.Rubber, .07, .14, .05).At(0, 0, WheelRadius - .015).Around(12);
        m.Cylinder(Palette.Silver, .07, .18);
        m.Box(Palette.Yellow, .05, .05, .2).At(0, 0, .12).Around(5);
    }).AlongX());

    private static AnimatorController Controller
    {
        get
        {
            var controller = new AnimatorController("Motorcycle");
            AnimatorState Add(MotorbikeAnimationState state, double seconds, Func<float, float> height, Func<float, float> rearing) =>
                controller.Base.AddTriggered(Rolling(state, (float)seconds, height, rearing), fadeSeconds: .05f);

            // A clip without curves, so the bike rests as it was built.
            controller.Base.AddTriggered(new AnimationClip(nameof(MotorbikeAnimationState.Idle), 1f));
            // Bobs between 0 and .03, never below the ground, three whole times in a clip, so the
            // loop closes without a jerk.
            var ride = Add(MotorbikeAnimationState.Ride, .6, t => .015f * (1f + MathF.Sin(t * 3f * MathF.Tau)), _ => 0f).Name;
            // Lasts as long as the hero's own jump, to keep the two together. It peaks halfway at
            // 5 * .5 * .5 = 1.25, with the nose 12 degrees up at a quarter and 12 down at three
            // quarters.
            Add(MotorbikeAnimationState.Jump, HeroClips.JumpSeconds, t => 5f * t * (1f - t), t => 12f * MathF.Sin(t * MathF.Tau)).Then(ride);
            // Halfway through, the lift is .15 and the nose is up by 14 degrees; both are back at
            // zero for the return to riding.
            Add(MotorbikeAnimationState.Wheelie, .9, t => .6f * t * (1f - t), t => 56f * t * (1f - t)).Then(ride);
            // Ends 1.2 up with the nose at 18 degrees, and has no following state, since the hero
            // has left the bike by then.
            Add(MotorbikeAnimationState.RampDismount, HeroClips.Dismounting.Length, t => 1.2f * t * t, t => 18f * t);
            return controller;
        }
    }

    /// <summary>Its height, and the degrees by which its nose is up, over the share of the clip.</summary>
    private static AnimationClip Rolling(MotorbikeAnimationState state, float seconds, Func<float, float> height, Func<float, float> rearing)
    {
        var clip = new AnimationClip(state.ToString(), seconds, loop: state == MotorbikeAnimationState.Ride)
            .Offset(Pivot, time => Vector3.Up * height(time / seconds))
            .Turn(Pivot, time => new Vector3(0f, 0f, rearing(time / seconds)));
        // Two whole turns a clip, so the wheels end at the angle they began with and the looping
        // ride shows no jump. A shorter clip spins them faster: .6 seconds gives 1200 degrees a
        // second.
        foreach (var (name, _) in Wheels)
            clip.Turn(name, time => new Vector3(time / seconds * 720f, 0f, 0f));
        return clip;
    }

    private static void Build(SceneObject root)
    {
        root.Layer = Layers.IndexOf(LayerRules.Debris);
        var bike = root.AddChild(Pivot).AddChild("Bike");
        var model = bike.AddModel("Frame", Frame).SceneObject;
        // Turns only the model. The collider, 2 long in X, and the dust are given in the bike's
        // space, which already heads along +X.
        model.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        foreach (var (name, hub) in Wheels)
            model.AddModel(name, Wheel, at: hub);

        // The body is kinematic, so the clips move the bike and gravity does not; its mass tells
        // only while that is switched off. The collider reaches from the ground to a height of 1.
        bike.Add(new Motorcycle
        {
            Animator = root.Add(new Animator { controller = Controller }),
            Collider = bike.Add(new BoxCollider { Centre = new Vector3(.05f, .5f, 0f), Size = new Vector3(2f, 1f, .4f) }),
            Rigidbody = bike.Add(new Body { mass = 120f, IsKinematic = true }),
            heroMovementTrigger = bike.AddChild("Rider")
                .Add(new HeroMovementStateTrigger { triggerWhen = TriggerWhen.Custom, pauseWhen = TriggerWhen.Never }),
            heroMountAnimation = HeroClips.Mounting, dismountAnimation = HeroClips.Dismounting,
            respawnHeroAnimation = HeroAnimationStates.MotorcycleRide,
            engineAudio = bike.Add(new EngineAudio { engineStart = EngineSounds.Skid, engineThrottle = EngineSounds.Bike }),
            jumpSound = HeroSounds.Jump,
            backEmitter = AddDust(bike, -.75f), frontEmitter = AddDust(bike, .65f),
            crashEffect = Fx.Dust.SceneObject, explosionEffect = Fx.Explosion.SceneObject,
        });
    }

    /// <summary>Just below the tyre, so that it counts as on the ground until the bike leaves it.</summary>
    private static SharedParticleEmitter AddDust(SceneObject bike, float along) => bike.AddChild("Dust", new Vector3(along, -.1f, 0f))
        .Add(new SharedParticleEmitter
        {
            particleSystemPrefab = Particles.Dust, emitOnStart = false, emitOnEnable = false, emissionInterval = .05f,
            inheritGlobalMovementVelocity = .5f,
        });
}
