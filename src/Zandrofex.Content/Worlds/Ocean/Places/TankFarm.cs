/*
 * Equips a rig's deck with spots behind pipework, in the open, and on two raised places. The cabin
 * is solid and carries CabinRoof directly, while the gantry is only drawn and needs a floor of its
 * own. Pipework is placed from the spots it covers; tanks and crane stand behind as scenery.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>A rig's lower deck: storage tanks, pipework and the crew's cabin, under the legs of the deck above.</summary>
public sealed class TankFarm : Place
{
    private const double Deck = -.4;
    /// <summary>
    /// The gantry is built to this height, but the cabin takes no height as an argument. Roof must
    /// therefore agree with the cabin model, or CabinRoof will float or sink.
    /// </summary>
    private const double Roof = Deck + 2.5;

    public override double Reach => 13;

    public Spot Pipes { get; } = Spot.BehindCover((-6.3, Deck, 19.5));

    public Spot Valves { get; } = Spot.BehindCover((10.2, Deck, 19));

    public Spot Door { get; } = Spot.RunTo((2.6, Deck, 19.5), (5.9, Deck, 26), (5.9, Deck, 23));

    public Spot Yard { get; } = Spot.RunTo((6.2, Deck, 18.4), (17, Deck, 21), (8, Deck, 21));

    public Spot CabinRoof { get; } = new((9, Roof, 25));

    public Spot Gantry { get; } = new((-.6, Roof, 23));

    public override void Build(Site site)
    {
        site.CrateShelter();
        OceanSets.AddRigDeck(site, (3.5, Deck, 24), 28, 15);
        site.DrawSolid(OilRig.Cabin(Teal, 7), (8.5, Deck, 25.5));
        // The model is placed by its top, and its legs are given the drop from Roof to Deck, 2.5.
        site.Draw(OilRig.Deck(4, 2.4, Roof - Deck, girth: .12), Gantry.Position);
        site.Floor(Gantry.Position, 4, 2.4);
        site.Draw(m =>
        {
            m.Add(OilRig.Tank(Coral, 2, 4.2)).At(-6.4, Deck, 27);
            m.Add(OilRig.Tank(Blue, 1.7, 5)).At(-2.2, Deck, 28.5);
            m.Add(OilRig.Tank(Coral, 1.3, 3)).At(2.2, Deck, 28);
            m.Add(OilRig.Pipes(4)).At(Pipes.Position + (-2.4, 0, -1));
            m.Add(OilRig.Pipes(3.4)).At(Valves.Position + (-1.4, 0, -1));
            // The deck's front edge is at z 24 - 7.5 = 16.5, so the lifebuoys hang just outside
            // it, half a unit below the deck.
            m.Add(Harbour.Lifebuoy).At(1, Deck - .5, 16.35).Repeated(2, 7, 0, 0);
        });
        site.Draw(Docks.Crane(site.Seed()), (14, Deck, 30));
        site.Backdrop(OilRig.Distant(site.Seed()), -26, 120);
        site.Gulls(4);
    }
}
