/*
 * Plays the closing scene at the picnic, with no run or fight. Build's lambda adds the sun and
 * then joins the cues of Landing, DuskWashesUp and Supper into one list. Each of the three makes
 * its own props before returning its cues, so props for the later scenes exist before the first
 * cue plays. Landing and DuskWashesUp share Splashdown, which is why Dusk drifts in from where the
 * pod fell.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Stages;

/// <summary>The same beach at sunset: a pod falls, a president washes up, and a gull makes off with the sandwich.</summary>
public static class Beach02
{
    /// <summary>
    /// The pod's fall, its camera and Dusk's starting point are measured from here, so moving it
    /// shifts them together.
    /// </summary>
    private static readonly Xyz Splashdown = (9, Sea, 19);
    private static readonly Xyz DusksMark = (5.4, 0, .6);

    /// <summary>The picnic with Dusk at its edge, who would otherwise stand just outside the picture.</summary>
    private static readonly Framing Everyone = Framing.On((2.2, 1.5, 0), distance: 11, pitch: 4);

    public static void Build() => Stage.AtPicnic(Sunset(seed: 3), picnic =>
    {
        AddSun(picnic.Site);
        return [.. Landing(picnic), .. DuskWashesUp(picnic), .. Supper(picnic)];
    }).End(afterSeconds: .3);

    /// <summary>
    /// Drops the pod from 14 to the side and 26 above the splashdown, and cuts back to the picnic
    /// once the explosion has been heard.
    /// </summary>
    private static Cue[] Landing(Picnic picnic)
    {
        var pod = picnic.Prop("Pod", PicnicModels.EscapePod, Splashdown + (14, 26, 0));
        pod.AddChild("Exhaust", new Xyz(1.1, 2.6, 0)).AddTrail(Particles.Smoke, .12f);
        // Three points across the pod give a wide splash. The cast supplies the element type that
        // foreach needs.
        foreach (var beside in (double[])[-1.2, 0, 1.2])
        {
            // The water level is the site's origin plus Sea, whereas cue positions are relative to
            // the site. The pod comes to rest .6 below Sea, so these points, at height 0 on it,
            // pass through that level. A resting place above the sea would leave it uncrossed.
            pod.AddChild("Splash", new Xyz(beside, 0, -1.4)).Add(new SplashEffect
            {
                effectTemplate = Fx.Splashdown, waterLevel = (float)(picnic.Site.Origin.Y + Sea),
            });
        }

        return
        [
            CutTo(Framing.On(Splashdown + (0, 4, 0), distance: 15, pitch: -3) with { FieldOfView = 36 }),
            Move(pod, Splashdown - (0, .6, 0), seconds: 1.6, pace: Pace.Gather).After(.6),
            Sound(ImpactSounds.BigExplosion),
            Pause(1.4),
            CutTo(Picnic.Both),
            picnic.Juno.Says("ID_GIRLFRIEND_ENDING_01", Gesture.Sigh),
            picnic.Juno.Says("ID_GIRLFRIEND_ENDING_02", Gesture.Point),
        ];
    }

    /// <summary>
    /// Brings Dusk ashore in two moves: a drift to the shallows and a leap to his mark, where the
    /// sand effect follows as he lands.
    /// </summary>
    private static Cue[] DuskWashesUp(Picnic picnic)
    {
        // Dusk and the ring share both points and the same 2.2 seconds, which keeps him inside the
        // ring while they drift. The leap moves him alone, so the ring stays in the shallows.
        Xyz offshore = Splashdown + (-.8, 0, -1.6), shallows = (6.6, Sea + .1, 7.5);
        var dusk = Performer.On(picnic.Site.AddObject("Dusk", offshore, yaw: 200), Figures.Dusk);
        // The quarter turn about x lays the lifebuoy flat on the water.
        var ring = picnic.Prop("Ring", Model.Of(m => m.Add(Harbour.Lifebuoy).Scaled(1.7).Turned(90, 0, 0)), offshore);
        return
        [
            CutTo(Framing.On((5, 1.1, 2), distance: 13, yaw: 8, pitch: 6)),
            Together(Reveal(dusk.Mark), Reveal(ring), Move(dusk.Mark, shallows, seconds: 2.2), Move(ring, shallows, seconds: 2.2)),
            dusk.Does(Gesture.Shock),
            Move(dusk.Mark, DusksMark, seconds: .8, arc: 1.6, Pace.Even),
            Effect(Fx.SandHit, new Spot(DusksMark)),
            CutTo(Framing.On(DusksMark + (-.4, 1.35, 0), distance: 6.5, yaw: 4, pitch: 1)),
            dusk.Says("ID_BOSS_PRESIENT_01", Gesture.Rant),
            Face(dusk.Mark, yaw: 292),
            GlideTo(Framing.On(DusksMark + (-.6, 1.35, 0), distance: 6, yaw: -3, pitch: -1), seconds: 2),
            dusk.Says("ID_BOSS_PRESIENT_02", Gesture.Marvel),
        ];
    }

    /// <summary>
    /// Plays the theft of the sandwich and the farewell. The gull must reach the plate before
    /// Attach, and Attach must come before it flies off, or the sandwich stays behind.
    /// </summary>
    private static Cue[] Supper(Picnic picnic)
    {
        var (juno, plate) = (picnic.Juno, Picnic.TableTop);
        // A second sandwich is needed because the first is attached to the gull and leaves with
        // it. This one waits beside the table until it leaps to the empty plate.
        var spare = picnic.Prop("Spare", PicnicModels.Sandwich, (-1.6, .2, .5));
        // It comes in from x +8 and leaves towards x -9 from the plate, so the one yaw serves both
        // flights. The negative arcs make each a swoop, where the leaps use positive ones.
        var gull = picnic.Site.AddObject("Thief", plate + (8, 3.5, 1), yaw: 270);
        Gull.AddFlapping(gull);
        return
        [
            CutTo(Everyone),
            juno.Says("ID_GIRLFRIEND_ENDING_03"),
            juno.Says("ID_GIRLFRIEND_ENDING_04", Gesture.Cheer),
            CutTo(Picnic.OnBo),
            juno.Says("ID_GIRLFRIEND_ENDING_05"),
            CutTo(Picnic.OnSandwich),
            Effect(Fx.Sparkle, new Spot(plate + (0, .5, -.3))),
            juno.Says("ID_GIRLFRIEND_ENDING_06", Gesture.Point),
            CutTo(Everyone),
            Together(Reveal(gull), Sound(BystanderSounds.ChickenSquawk), Move(gull, plate + (0, .85, 0), seconds: 1, arc: -.6, Pace.Even)),
            Attach(picnic.Sandwich, gull),
            Together(Move(gull, plate + (-9, 4, 2), seconds: 1.8, arc: -.5, Pace.Even), BoFeels(HeroEmotion.Scream), juno.Does(Gesture.Shock)),
            Conceal(gull),
            juno.Says("ID_GIRLFRIEND_ENDING_07", Gesture.Shock),
            Together(Reveal(spare), Sound(HeroSounds.Jump), Move(spare, plate, seconds: .9, arc: 1.8, Pace.Even)),
            Together(Effect(Fx.Sparkle, new Spot(plate + (0, .5, -.3))), Sound(HeroSounds.Cheer)),
            juno.Says("ID_GIRLFRIEND_ENDING_08", Gesture.Cheer),
            Together(juno.Does(Gesture.Recline), Face(juno.Mark, yaw: 270 - Picnic.Turn), Move(juno.Mark, Picnic.JunosLounger, seconds: .5, arc: .6)),
            juno.Says("ID_GIRLFRIEND_ENDING_09", Gesture.Chat),
            GlideTo(Picnic.Far, seconds: 4),
            Step(() => new SequencedMusic { transitionType = SequencedMusic.MusicTransitionType.StopAndOneShot, clip = Stings.Victory }),
            Showing(Prompts.TheEnd.Instantiate(), Pause(5)).After(1.5),
            // The title, which any other level has skipped, must stay for its congratulations.
            Do(() => GlobalDataManager.SkipLogo(false)),
        ];
    }

    /// <summary>Half sunk in the sea, with its road of light on the water.</summary>
    private static void AddSun(Site site) => site.AddObject("Sun", (6, Sea, 150)).AddModel("Sun", Model.Of(m =>
    {
        m.Spot(Palette.Ember, 24, 24, sides: 40).Turned(0, 180, 0).At(0, 4, 0).Fading(Palette.FireCore);
        // Lays sixteen strips of light on the water from the sun towards the beach, with sizes
        // that depend on their distance from the sun.
        m.Each(16, i =>
        {
            // The power shrinks with i, so the strips crowd together towards the viewer: i = 0
            // gives about 7, i = 1 about 28 and i = 15 about 130. The result stays below 140,
            // short of the beach.
            var distance = 140 * (1 - Math.Pow(.84, i + .3));
            // Tapers from about 19 near the sun to about 3 at distance 130, before the factor of
            // .5 to 1 makes the edge ragged. It would reach zero near 154, beyond the limit of
            // 140.
            var width = (20 - distance * .13) * m.Between(.5, 1);
            // Strips get shallower as they come nearer, from about 8.6 to 1.2. The shift of .03 a
            // unit bends the road towards the picnic: at distance 130 it is 3.9, so a sun at x 6
            // has its last strip near x 2.1. The height of .06 keeps the strips just above the
            // water.
            m.Box(Palette.Flame, width, .01, (150 - distance) * .06).Even().At(m.Within(width * .2) - distance * .03, .06, -distance);
        });
    }), Materials.Unlit);
}
