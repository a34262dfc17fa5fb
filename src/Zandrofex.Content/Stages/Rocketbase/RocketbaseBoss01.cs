/*
 * Sets a boss stage at sunset: a chase by test pilots through a gantry, a fight with a jet at its
 * top, and then Launch, which closes the outline with the lift-off. Build passes Showdown as a
 * method, which gets the gantry top and its site and returns the whole fight as data. Script steps
 * move the outer flight object while swaying acts on its child, so a scripted move and the sway
 * add up instead of overwriting each other.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.GroundCrew;
using static Zandrofex.Content.Worlds.RocketbaseSets;

namespace Zandrofex.Content.Stages;

/// <summary>
/// Captain Updraft shows off his guns, sulks at a distance behind his fan club, and comes back close with missiles and an engine on fire.
/// Then the rocket leaves, and so does Bo.
/// </summary>
public static class RocketbaseBoss01
{
    public static void Build() => Stage.In(new RocketbaseSetting(RocketbaseLight.Sunset, seed: 50) { Elevation = 24 }, Gantry)
        .Pursued(Gantry, metres: 34, at => [TestPilot.At(at(6, 1, 12)), TestPilot.At(at(8, 0, 13))])
        .Boss(new GantryTop(), Showdown)
        .Launch();

    private static Showdown Showdown(GantryTop top, Site site)
    {
        var home = top.Sky.Position;
        var flight = site.AddObject("Flight", home);
        var hover = flight.AddChild("Hover");
        hover.Add(new Swaying { degrees = new Vector3(0f, 0f, 3f), travel = new Vector3(.9f, .2f, 0f), seconds = 5f });
        // The position is worked out from home when the fight is set up, not from wherever the jet
        // has flown to since. The shared carrier keeps body, pods and racks in formation as the
        // jet moves and sways.
        Spot Aboard(Xyz at) => new(home + at) { Carrier = hover.Transform };
        var fire = UpdraftsJet.AddEngineFire(hover);

        // Each move's target is measured from home, so moves do not add up: the second phase
        // retreats to 30 m behind it, and the third returns to 1 m in front, whatever came
        // between.
        return new Showdown(Face: home + (0, 2.6, -2))
        {
            Body = new Foe(UpdraftsJet.Peacock, Aboard(default)),
            Entrance = [Pause(2.8)],
            Taunts = [Updraft("ID_BOSS_ROCKETBASE_01"), Updraft("ID_BOSS_ROCKETBASE_02")],
            Phases =
            [
                Wave(new Foe(UpdraftsJet.GunPod, Aboard((-2.7, .1, -1.6))), new Foe(UpdraftsJet.GunPod, Aboard((2.7, .1, -1.6)))),
                InTurn(
                    Together(Updraft("ID_BOSS_ROCKETBASE_03"), Move(flight, home + (4, -1, 30), seconds: 2.4, arc: 2)),
                    Wave(TestPilot.Over(top.Sky.Beside(-2, -3), height: .4), TestPilot.Over(top.Sky.Beside(4, -2), height: 1)),
                    Hurled(SpikedMine, top.Sky),
                    Bonus(Jet, top.Sky.Beside(-3, 2)),
                    Rescue(top.Jib, TestPilot.Over(top.Sky.Beside(1, -3), height: .4))),
                InTurn(
                    Move(flight, home + (0, -.2, -1), seconds: 1.8, arc: -2),
                    new Foe(UpdraftsJet.MissileRack, Aboard((4.4, .2, -1.4))),
                    new Foe(UpdraftsJet.MissileRack, Aboard((-4.4, .2, -1.4))),
                    Reveal(fire),
                    Together(Updraft("ID_BOSS_ROCKETBASE_04"), Move(flight, home + (1, 0, 1), seconds: 2, arc: -1.5, pace: Pace.Spring))),
            ],
            LastStand = [TestPilot.Over(top.Jib)],
            Aftermath = [Conceal(fire)],
            LastWords = [Updraft("ID_BOSS_ROCKETBASE_05")],
        };
    }

    private static Line Updraft(string textId) => Say(textId, Portraits.Updraft);
}
