/*
 * Lays out a camp whose spots and scenery share the same anchor points. The two canvas positions
 * place both a tent and the run that starts or ends inside it, and Build reads the other anchors
 * back from the spots. Moving an anchor therefore moves its props too, except where Build uses
 * literal heights.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;
using static Zandrofex.Content.Worlds.JungleSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Two tents, a lookout and a lorry inside a palisade.</summary>
public sealed class DigCamp : Place
{
    private static readonly Xyz LeftCanvas = (-5.6, Turf, 24);
    private static readonly Xyz RightCanvas = (5, Turf, 26);

    public Spot LeftTent { get; } = Spot.RunTo(LeftCanvas + (-1.2, 0, -4), LeftCanvas, LeftCanvas + (0, 0, -2.4));
    public Spot RightTent { get; } = Spot.RunTo(RightCanvas + (-.6, 0, -3.4), RightCanvas);
    public Spot Lookout { get; } = new((-.2, 2.4, 25));
    public Spot Sandbags { get; } = Spot.BehindCover((1.4, Turf, 18));
    public Spot Flatbed { get; } = new((10.4, Turf + 1, 23));

    /// <summary>In the open, with room on both sides.</summary>
    public Spot Yard { get; } = Spot.RunTo((7.2, Turf, 17.5), (17, Turf, 18));

    public override void Build(Site site)
    {
        site.CampShelter();
        site.Glade();
        site.Draw(Expedition.Palisade(site.Seed(), 28, 2.6), (3, Turf, 29.5));
        site.Draw(Expedition.Tent(Khaki), LeftCanvas);
        site.Draw(Expedition.Tent(Ivory), RightCanvas);
        site.Staging(Lookout.Position, 3);
        // The ladder's length and its drop are the same literal, so its foot is at 2.4 - 2.8 =
        // -.4. If Lookout changes height, change both numbers.
        site.Draw(Harbour.Ladder(2.8), Lookout.Position + (.6, -2.8, -1.3));
        // Flatbed is 1 above the turf, so the -1 puts the wheels back on the ground.
        site.Draw(Expedition.Lorry, Flatbed.Position + (1, -1, 0));
        site.Floor(Flatbed.Position, 3, 2, thickness: 1);
        site.SandbagsBefore(Sandbags);
        site.Draw(Expedition.Floodlight(5), (8.4, Turf, 28));
        site.Torch((-2.6, Turf, 22));
        site.Draw(Rainforest.Giant(site.Seed(), 7.4), (14, Turf, 31));
        site.Draw(Rainforest.Giant(site.Seed(), 7), (-10, Turf, 31));
    }
}
