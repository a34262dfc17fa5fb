/*
 * Leads along a pier, through a pursuit, to a fight against a tank. Boss calls Showdown with the
 * beachhead and a site, and gets back the tank as Body and the cues for each part of the fight.
 * Guns and pods are foes of their own, placed relative to the tank.
 */
using static Zandrofex.Content.Characters.BarnacleTank;
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.OceanSets;

namespace Zandrofex.Content.Stages;

/// <summary>Admiral Barnacle's tank is taken apart: its side guns, its missile pods, and then its boiler.</summary>
public static class OceanBoss01
{
    public static void Build() => Stage.In(OceanSetting.Sunset(seed: 10), Pier)
        .Run(Pier, metres: 12)
        .Pursued(Pier, metres: 45, at => [EnemyBoat.At(at(6, OceanSetting.Sea, 12)), Jetpacker.At(at(8, 1.5, 13))])
        .Boss(new AdmiralsBeachhead(), Showdown)
        .Podium();

    private static Showdown Showdown(AdmiralsBeachhead beach, Site site)
    {
        // Offsets are measured from the parade, where the Body stands, so the parts follow if that
        // spot is moved.
        Spot OnTank(double x, double y, double z) => new(beach.Parade.Position + (x, y, z));
        var castaway = site.Afloat("Admiral", Model.Of(m =>
        {
            m.Add(Admiral);
            m.Torus(Palette.White, .75, .4, sides: 12).Segmented(Palette.Coral, 8).At(0, .12, 0);
        }), 4, 7, yaw: 200);
        // Inactive from the start; the aftermath hands it to a SequencedShowObject step after the
        // splash.
        castaway.SetActive(false);

        // The side guns share a wave, but the pods sit in an InTurn after the Admiral's line, so
        // the one at -3.9 comes before the other.
        return new Showdown(Face: OnTank(0, 5, 0).Position)
        {
            Body = new Foe(BarnacleTank.Tank, beach.Parade),
            Entrance = [Pause(3)],
            Taunts = [Barnacle("ID_INTERLUDE_OCEAN_01"), Barnacle("ID_INTERLUDE_OCEAN_02")],
            Phases =
            [
                Wave(new Foe(SideGun, OnTank(-2.8, Ledge, -2.6)), new Foe(SideGun, OnTank(2.8, Ledge, -2.6))),
                Wave(Bonus(Runner, beach.Flank), Bonus(Runner, beach.Flank.Beside(0, .8)).After(.6)),
                Rescue(beach.Flank, EnemyBoat.At(beach.Shallows)),
                InTurn(Barnacle("ID_INTERLUDE_OCEAN_03"),
                    new Foe(MissilePod, OnTank(-3.9, Deck, -.6)), new Foe(MissilePod, OnTank(3.9, Deck, -.9))),
            ],
            LastStand = [Jetpacker.Over(beach.Flank)],
            Aftermath = [Effect(Fx.Splash, beach.Shallows.Beside(-1, -1.5)), Step(() => new SequencedShowObject { hideObject = castaway })],
            LastWords = [Barnacle("ID_INTERLUDE_OCEAN_04"), Barnacle("ID_INTERLUDE_OCEAN_05"), Say("ID_INTERLUDE_OCEAN_06", Portraits.Pike)],
        };
    }

    private static Line Barnacle(string textId) => Say(textId, Portraits.Barnacle);
}
