/*
 * Sets out a rig top on two levels: a main deck at Deck and a smaller drill table 1.5 above it,
 * which carries the derrick. The spots take their heights from these constants and from the sizes
 * of the models below them, so they follow a change of level but not a change to the cabin's
 * shape.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>The top of a rig: the derrick between the driller's cabin and a stack of containers, with the flare burning beyond.</summary>
public sealed class DrillFloor : Place
{
    private const double Deck = -.4;
    private const double Table = Deck + 1.5;

    /// <summary>
    /// Shared by the boom and the flame, so that the fire stays at the boom's end.
    /// </summary>
    private static readonly Xyz FlareTip = (-9, 4.6, 36);

    public override double Reach => 13;

    public Spot DrillTable { get; } = new((3.6, Table, 23.4));

    /// <summary>
    /// The cabin with its roof slab is 2.5 high.
    /// </summary>
    public Spot CabinRoof { get; } = new((-3.4, Deck + 2.5, 25));

    public Spot Containers { get; } = Spot.RunTo((10.4, Deck + Docks.ContainerHeight, 25), (17.5, Deck + Docks.ContainerHeight, 25));

    public Spot PipeRack { get; } = Spot.BehindCover((-6.6, Deck, 19.5));

    public Spot Floor { get; } = Spot.RunTo((7.6, Deck, 18.4), (16.5, Deck, 20));

    public Spot Winch { get; } = new((.9, Deck, 18.4));

    public override void Build(Site site)
    {
        site.CrateShelter();
        OceanSets.AddRigDeck(site, (3.5, Deck, 24), 28, 15, girth: .8);
        // The table's legs are as long as the step between the levels, so they stand on the main
        // deck and not in the sea.
        site.Draw(OilRig.Deck(6, 6, Table - Deck, girth: .22), (3.6, Table, 25.5));
        site.Floor((3.6, Table, 25.5), 6, 6);
        site.Draw(OilRig.Derrick(9), (3.6, Table, 26.4));
        site.DrawSolid(OilRig.Cabin(OceanColours.PeachPaint, 5), (-3.6, Deck, 25.5));
        site.DrawSolid(Docks.Container(Glass), (10.6, Deck, 25));
        site.DrawSolid(Docks.Container(Green), (15.3, Deck, 25));
        site.Draw(m =>
        {
            // The pipes are 4 long and start 2.4 to the left, so they reach past the spot on both
            // sides, a metre in front of it.
            m.Add(OilRig.Pipes(4)).At(PipeRack.Position + (-2.4, 0, -1));
            m.Beam(Gunmetal, (-6, Deck, 30), FlareTip, .35, .35);
        });
        Wakes.AddFlame(site.AddObject("Flare", FlareTip), default, (-1.5, 9, 0), size: 1.7);
        site.Backdrop(OilRig.Distant(site.Seed()), 34, 130);
    }
}
