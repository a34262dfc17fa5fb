/*
 * Leads a run into a boss fight that is described as data. Build passes the Showdown method to
 * Boss, which supplies the yard and the site. The method returns the body, the phases in order and
 * the cues for before and after the fight.
 */
using static Zandrofex.Content.Stages.Cast;
using static Zandrofex.Content.Worlds.JungleCast;
using static Zandrofex.Content.Worlds.JungleSets;

namespace Zandrofex.Content.Stages;

/// <summary>Tiny bites whoever is out of cover. His hip guns go first, then his egg mortars, his outriders, and the crystal that drives him.</summary>
public static class JungleBoss01
{
    /// <summary>
    /// Trail is split into 12 and 18 metres only so that the collapse and the spoken line can start
    /// between the two.
    /// </summary>
    public static void Build() => Stage.In(new JungleSetting(JungleLand.Clearing, JungleLight.Embers, seed: 20), Trail)
        .Run(Trail, metres: 12)
        .Meanwhile(Sound(ImpactSounds.Collapse), Say("ID_INTERLUDE_JUNGLE_01", Portraits.Pike))
        .Run(Trail, metres: 18)
        .Run(CampRoad, metres: 26, Looter.On(Stump), Scout.On(Hide))
        .Boss(Bones, Showdown)
        .Podium();

    /// <summary>
    /// Shares its name with the type it returns. After new the name can only mean the type, and in
    /// Build it means the method.
    /// </summary>
    private static Showdown Showdown(Boneyard yard, Site site)
    {
        // Offsets count from the arena's position, so parts move with the arena. The professor is
        // placed in site coordinates and does not.
        Spot OnTiny(double x, double y, double z) => new(yard.Arena.Position + (x, y, z));
        var stranded = site.AddObject("Professor", (2.4, JungleSetting.Turf + .2, 11.6), yaw: 195);
        stranded.AddModel("Model", TinyModel.Professor).SceneObject.Add(new Swaying { degrees = new Vector3(3f, 10f, 9f), seconds = .9f });
        stranded.SetActive(false);

        // In the second phase the line has no delay, while the mortars and the scout wait 2, 3 and
        // 4, so the words come first.
        return new Showdown(Face: OnTiny(-1.2, 4.9, -1).Position)
        {
            Body = new Foe(Tiny.Tank, yard.Arena),
            Entrance = [Pause(3.2)],
            Taunts = [Fossil("ID_BOSS_JUNGLE_01"), Fossil("ID_BOSS_JUNGLE_02"), Fossil("ID_BOSS_JUNGLE_03")],
            Phases =
            [
                Wave(new Foe(Tiny.HipGun, OnTiny(-1.3, 1.55, -3)), new Foe(Tiny.HipGun, OnTiny(2.7, 1.55, -1.6))),
                Wave(Fossil("ID_BOSS_JUNGLE_04"), new Foe(Tiny.EggMortar, OnTiny(1.9, 3, -1)).After(2),
                    new Foe(Tiny.EggMortar, OnTiny(.7, 1.55, -2.6)).After(3), Scout.At(yard.Gantry).After(4)),
                Wave(Outrider.At(OnTiny(-4.6, 0, -3.6)), HatScout.At(yard.Flank), Jetpacker.Over(yard.Gantry, height: 1).After(2)),
            ],
            LastStand = [Scout.At(yard.Flank)],
            Aftermath = [Effect(Fx.Poof, OnTiny(-4, .6, -4)), Step(() => new SequencedShowObject { hideObject = stranded })],
            LastWords = [Fossil("ID_BOSS_JUNGLE_05"), Fossil("ID_BOSS_JUNGLE_07")],
        };
    }

    private static Line Fossil(string textId) => Say(textId, Portraits.Fossil);
}
