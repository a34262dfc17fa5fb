/*
 * Fixes the spots of an excavation as properties and builds the ground and props beneath them,
 * reading Gantry and Spoil back in Build so that those two decks follow their spots.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.JungleColours;
using static Zandrofex.Content.Worlds.JungleSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The great find: a skeleton half out of the clay, before open ground that is wide enough for its successor.</summary>
public sealed class Boneyard : Place
{
    public Spot Arena { get; } = new((6.4, Turf, 15.5));
    public Spot Flank { get; } = Spot.RunTo((-6, Turf, 18), (-13, Turf, 18));
    public Spot Gantry { get; } = new((-4.4, 2, 23));
    public Spot Spoil { get; } = new((11, 1, 23.5));
    public Spot Ribs { get; } = Spot.RunTo((3, Turf, 23), (3.4, Turf, 28));

    public override Framing Framing { get; } = new((2.6, 2.7, -14), Pitch: 2.4);

    public override void Build(Site site)
    {
        site.StoneShelter();
        // Centred on (12, 22), this ground spans x from -13 to 37 and z from 11 to 33. Flank's run
        // ends right on its left edge, and the thickets at z 11.2 and 32 stand just inside its
        // front and back.
        site.Plateau((12, Turf, 22), 50, 22, Earth, Clay);
        site.Draw(m => m.Add(Expedition.Skeleton).Scaled(1.25).At(2.6, Turf, 29));
        site.Staging(Gantry.Position, 3);
        site.Plateau(Spoil.Position, 2.4, 2, Earth, Clay);
        site.Draw(Expedition.Floodlight(5.4), (-9.5, Turf, 26));
        site.Draw(Harbour.Bunting((-10, 1, 25), (1, 1, 25.5)));
        site.Thickets(-12, 20, Turf, 32, size: 2);
        site.Thickets(-10, 16, Turf, 11.2, size: .5);
    }
}
