/*
 * Builds a stepped temple from two stacked terraces, a shrine on the upper one and a stair up the
 * middle, mirrored about x = Axis. Lower and Upper set the height of both the spots and the stone,
 * so those stay level together. The depths are separate numbers that must agree with each other.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;
using static Zandrofex.Content.Worlds.JungleSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The terraces of the sun temple, on either side of its great stair.</summary>
public sealed class TempleSteps : Place
{
    private const double Axis = 3.4, Lower = 1, Upper = 2.6;

    public Spot LowerLeft { get; } = new((-5.8, Lower, 21.5));
    public Spot LowerRight { get; } = new((11.6, Lower, 21.5));
    public Spot UpperLeft { get; } = new((-1.6, Upper, 25));
    public Spot UpperRight { get; } = new((8.2, Upper, 25));
    public Spot Door { get; } = Spot.RunTo((Axis, Upper, 25), (Axis, Upper, 28.5));

    /// <summary>In the open, with room on both sides.</summary>
    public Spot Court { get; } = Spot.RunTo((7.4, Turf, 16.4), (17, Turf, 16.6));

    public Spot Sky { get; } = new((5, 2, 17));

    public override void Build(Site site)
    {
        site.StoneShelter();
        site.Plateau((3, Turf, 24), 29, 19, Umber);
        // Fronts lie at 26 - 5.75 = 20.25 and 28 - 4 = 24. The strip between them carries the
        // lower spots at z 21.5, and the upper ones at 25 are just behind the second edge.
        site.Terrace((Axis, Lower, 26), 22, 11.5);
        site.Terrace((Axis, Upper, 28), 15, 8);
        site.Draw(Ruins.Terrace(site.Seed(), 8, 2.9, 4), (Axis, Upper, 29));
        site.Draw(Ruins.Portal, (Axis, Upper, 26.9));
        site.Draw(Ruins.Idol(2.6), (Axis, Upper + 2.9, 28.4));
        // 17.6 + 6.4 = 24, the front edge of the upper terrace.
        site.Draw(Ruins.Stairs(2.6, Upper - Turf, 6.4), (Axis, Turf, 17.6));
        foreach (var side in (double[])[-1, 1])
        {
            site.Torch((Axis + side * 2.6, Upper, 26));
            site.Draw(Ruins.Idol(2.2), (Axis + side * 9.3, Lower, 27));
            site.Draw(Tropics.Palm(site.Seed(), 6.5, -side), (Axis + side * 12.5, Turf, 27));
        }

        // Planting stops before x = 1, which keeps the stair at 3.4 clear.
        site.Thickets(-10, 1, Turf, 19, size: 1);
        site.Thickets(-10, 16, Turf, 14.8, size: .55);
    }
}
