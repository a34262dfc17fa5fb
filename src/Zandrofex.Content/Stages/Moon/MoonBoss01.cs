/*
 * Strings together a corridor run, the boss fight, a short run outside and the escape by pod.
 * Build passes Showdown and Crash to the stage as callbacks: the first turns a bedroom and a site
 * into the fight's cue lists, the second gives the cues of the flight once Getaway has a site for
 * them. Juno is one performer shared by the pod, her farewell and the crash, so she has to exist
 * before Getaway is called.
 */
using static Zandrofex.Content.Characters.MoonCrew;
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.MoonSets;

namespace Zandrofex.Content.Stages;

/// <summary>Mr Snuggles loses his gloves, his guns, his eyes and his heart. Then Dusk starts the engine, and it is time to leave.</summary>
public static class MoonBoss01
{
    public static void Build()
    {
        // Earth is null in this setting; the globe seen in flight is a separate object that Crash
        // adds.
        var stage = Stage.In(new MoonSetting(MoonLight.Bedtime, seed: 10) { Earth = null }, Carpet)
            .Run(Carpet, metres: 14, Officer.On(HighPad))
            .Boss(new DusksBedroom(), Showdown)
            .Meanwhile(Blast(2, 9), Blast(10, 14).After(.6), Blast(12, 7).After(.6))
            .Run(BaseRoad, metres: 8);
        var juno = Performer.On(stage.SiteAhead().AddObject("Juno", yaw: 160), Figures.Juno);
        // The pod is built from Juno's mark, and the lambda captures her so that she can go on
        // speaking during the flight.
        stage.Getaway(EscapePod(juno.Mark), [Blast(-4, 12), juno.Says("ID_GIRLFRIEND_ESCAPE_MOON_01", Gesture.Point)], site => Crash(site, juno));
    }

    private static Showdown Showdown(DusksBedroom room, Site site)
    {
        // The bear comes first because Dusk performs on its cockpit.
        var bear = new Snuggles(site.AddObject("Mr Snuggles", room.Rug.Position));
        var dusk = Performer.On(bear.Cockpit, Figures.Dusk);
        var flames = site.AddObject("Flames", room.Engine.Position);
        // x * 3 gives -15, 0 and 15, so the outer two flames mirror each other about the middle
        // one.
        foreach (var x in (double[])[-5, 0, 5])
            Wakes.AddFlame(flames, (x, 4, -8), (x * 3, 34, 0), size: 5);

        // bear.Wakes is used twice: on entrance, and again beside Dusk's rant under the red alert,
        // before bear.Glares.
        return new Showdown(Face: room.Rug.Position + (0, 11.4, -1))
        {
            Entrance = [Pause(.8), bear.Wakes, dusk.Does(Gesture.Rant)],
            Taunts =
            [
                Dusk("ID_MOONBOSS_TALK_01"), Dusk("ID_MOONBOSS_TALK_02"), Dusk("ID_MOONBOSS_TALK_03"), Dusk("ID_MOONBOSS_TALK_03b"),
                Dusk("ID_MOONBOSS_TALK_04"),
            ],
            Phases =
            [
                bear.Boxes,
                InTurn(dusk.Says("ID_MOONBOSS_TALK_05", Gesture.Shock, timed: true), bear.OpensFire),
                Wave(Bonus(Courier, room.Floor), Bonus(Courier, room.Floor.Beside(0, .8)).After(.6)),
                Rescue(room.Block, Trooper.At(room.Floor), Floater.Over(room.Rug.Beside(-5, -8), height: 3)),
                InTurn(
                    Mood(MoonLight.RedAlert, seconds: 2),
                    Together(dusk.Says("ID_MOONBOSS_TALK_05b", Gesture.Rant, timed: true), bear.Wakes),
                    bear.Glares),
                Together(bear.BaresHisHeart, Callout(ActionCalloutText.Destroy), Trooper.At(room.Block).After(1)),
            ],
            Aftermath =
            [
                bear.Falls,
                dusk.Says("ID_MOONBOSS_TALK_06", Gesture.Point),
                Together(Reveal(flames), Sound(EnemySounds.Alarm), Mood(MoonLight.Sunrise, seconds: 1), Blast(-6, 26), Pause(1.2)),
                dusk.Says("ID_MOONBOSS_TALK_07", Gesture.Shock),
            ],
        };
    }

    private static Cue[] Crash(Site site, Performer juno)
    {
        const double Seconds = 11;
        var earth = site.AddObject("Home", (110, 0, 170));
        earth.AddModel("Earth", Heavens.Earth(38), Materials.Unlit);
        // The drift runs beside the warnings. Three warnings of 2.4 seconds take 7.2 of the 11,
        // which leaves 3.8 for Juno's sighing line.
        return
        [
            Together(Reveal(earth), Mood(MoonLight.Orbit, seconds: 1), Move(earth, (30, -8, 110), Seconds, pace: Pace.Even), InTurn(
                Warning("ID_CRASH_SEQUENCE_HUD"),
                juno.Says("ID_CRASH_SEQUENCE_GIRLFRIEND", Gesture.Sigh, timed: true),
                Warning("ID_CRASH_SEQUENCE_HUD2"),
                Together(juno.Does(Gesture.Shock), Warning("ID_CRASH_SEQUENCE_HUD3")))),
        ];
    }

    /// <summary>
    /// Each call instantiates its own prompt, and the pause sets how long it shows.
    /// </summary>
    private static Cue Warning(string textId) => Together(Sound(EnemySounds.Alarm), Showing(Prompts.Warning(textId).Instantiate(), Pause(2.4)));

    private static Cue Blast(double x, double z) => Effect(Fx.BigExplosion, new Spot((x, 1, z)));

    private static Line Dusk(string textId) => Say(textId, Portraits.Dusk);
}
