/*
 * Sets a canteen around two anchors, Barn and Cookhouse, from which both the buildings and their
 * spots are measured. Build lays the ground first, then draws the buildings and adds the hidden
 * floors that match the heights of the raised spots. The hen house is modelled about its own
 * origin, so offsets from Barn are also coordinates within that model.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;
using static Zandrofex.Content.Worlds.JungleSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The dig's canteen: a painted hen house with two windows, a hut, a haystack and a fenced run.</summary>
public sealed class HenFarm : Place
{
    private static readonly Xyz Barn = (6.5, Turf, 26);
    private static readonly Xyz Cookhouse = (-6.4, Turf, 24);

    public Spot LeftWindow { get; } = Spot.BehindCover(Barn + (-1.7, 1.2, -1));
    public Spot RightWindow { get; } = Spot.BehindCover(Barn + (1.7, 1.2, -1));
    public Spot Kitchen { get; } = Spot.RunTo(Cookhouse + (-.6, 0, -3.6), Cookhouse + (-.3, 0, 0));
    public Spot Haystack { get; } = new((-.6, 1.5, 25));
    public Spot Trough { get; } = Spot.BehindCover((11.4, Turf, 20));

    /// <summary>In the open, with room on both sides.</summary>
    public Spot Run { get; } = Spot.RunTo((4.4, Turf, 17.5), (17, Turf, 17.5));

    public override void Build(Site site)
    {
        site.CampShelter();
        site.Glade();
        site.Draw(HenHouse, Barn);
        // The floor is level with the window spots, 1.2 above Barn, and reaches from z 24.1 to
        // 27.1, which takes in their z of 25.
        site.Floor(Barn + (0, 1.2, -.4), 7, 3, thickness: .2);
        site.Draw(Expedition.Hut(site.Seed(), Blue), Cookhouse);
        // The outline runs from -1.9 up to 0, so the top of the hay is at the spot itself; the
        // floor below uses the same 1.9 as its thickness.
        site.Draw(m => m.Lathe(Gold, 9, (1.7, -1.9), (1.55, -.9), (1.1, -.2), (.6, 0)).Fading(Yellow).Jittered(.08).At(Haystack.Position));
        site.Floor(Haystack.Position, 1.6, 1.6, thickness: 1.9);
        site.Draw(Rainforest.Log(2.4, .42), Trough.Position + (0, .4, -1), yaw: 90);
        site.Draw(m =>
        {
            // Posts run from -10 to -10 + 33 * .8 = 16.4. The rail, 27 long about 3.3, covers
            // -10.2 to 16.8 and so overhangs both ends.
            m.Box(White, .14, 1.1, .08).Standing(-10, Turf, 28).Repeated(34, .8, 0, 0);
            m.Box(White, 27, .1, .06).At(3.3, Turf + .8, 28);
            m.Each(6, i => m.Blob(Ivory, .22, .3, .22, sides: 6).Standing(i * 2.3 - 1, Turf, 16 + m.Within(.6)));
            m.Each(2, i => m.Add(Tropics.Palm(m.Seed(), 6, i - .5)).At(i * 16 - 3, Turf, 29));
        });
    }

    /// <summary>
    /// The windows are what the front walls leave open: x from .5 to 3.25 on either side of the
    /// middle post, and y from the sill at 1.7 to the gable at 3.6.
    /// </summary>
    private static Model HenHouse => Model.Of(m =>
    {
        m.Box(Cream, 7, 3.8, .2).Standing(0, 0, 1);
        m.Box(Teal, 7, 1.7, .3).Standing(0, 0, -1.9);
        m.Box(White, .3, 3.8, 3).Standing(3.4, 0, -.5).Mirrored();
        m.Box(Teal, 1, 3.8, .3).Standing(0, 0, -1.9);
        m.Extrude(Teal, 3.2, 0, (-3.5, 3.6), (3.5, 3.6), (0, 5.3)).At(0, 0, -.45);
        m.Extrude(Coral, 3.6, 0, (0, 5.3), (4, 3.35), (4, 3.7), (0, 5.65)).At(0, 0, -.4).Mirrored();
        m.Blob(White, .8, 1.05, .3).At(0, 4.4, -2.05);
        m.Beam(Wood, (0, 0, -3.6), (0, 1, -2), .7, .08);
    });
}
