/*
 * Raises two hut platforms on trees and joins them with a walkway. LowHut and HighHut are the
 * anchors: Porch turns each into a spot and BuildTreeHouse puts the tree, hut and platform around
 * the same point. Offsets must stay alike in both helpers, or the run would leave its platform.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;
using static Zandrofex.Content.Worlds.JungleSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Round huts up two great trees, with a walkway between them.</summary>
public sealed class TreeVillage : Place
{
    private static readonly Xyz LowHut = (-4.6, 1.3, 23);
    private static readonly Xyz HighHut = (9.6, 2.3, 24);

    public Spot LowPorch { get; } = Porch(LowHut);
    public Spot HighPorch { get; } = Porch(HighHut);

    /// <summary>With room on both sides.</summary>
    public Spot Walkway { get; } = new((2.6, 1.8, 23.5));

    public Spot Roots { get; } = Spot.BehindCover((5.4, Turf, 18));
    public Spot Lawn { get; } = Spot.RunTo((10, Turf, 17), (17, Turf, 18));
    public Spot Sky { get; } = new((0, 2.2, 17));

    public override void Build(Site site)
    {
        site.StoneShelter();
        site.Glade();
        BuildTreeHouse(site, LowHut, Teal);
        BuildTreeHouse(site, HighHut, Coral);
        // Platforms are 4.8 wide, so the low one ends at x -2.2 and the high one starts at 7.2.
        // The walkway covers -2.2 to 7.4 and closes the gap; move a hut and this width must
        // follow.
        site.Staging(Walkway.Position, 9.6, depth: 1.6);
        site.Draw(Harbour.Bunting(LowHut + (1.5, 3.6, 1), HighHut + (-1.5, 3.4, 1), sag: .7));
        site.Draw(Rainforest.Log(2.8, .42), Roots.Position + (0, .4, -1), yaw: 80);
        site.Draw(Rainforest.Toadstools(site.Seed(), Coral), Roots.Position + (1.6, 0, -1.2));
    }

    private static Spot Porch(Xyz hut) => Spot.RunTo(hut + (.9, 0, -2.1), hut + (-.3, 0, 0), hut + (-.3, 0, -1.9));

    private static void BuildTreeHouse(Site site, Xyz hut, Colour paint)
    {
        site.Draw(Rainforest.Giant(site.Seed(), 8, girth: 1), (hut.X, Turf, hut.Z + 1.2));
        site.Draw(Expedition.Hut(site.Seed(), paint), hut);
        // Shifted forward by .5, the platform reaches 2.8 in front of the hut, beyond the porch's
        // outermost point at 2.1.
        site.Staging(hut + (0, 0, -.5), 4.8, depth: 4.6);
    }
}
