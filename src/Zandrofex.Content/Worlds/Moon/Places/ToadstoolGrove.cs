/*
 * Sets three spots on toadstool caps and three on the ground, and draws a glowing pond between
 * them. Build takes the height of each big toadstool from its spot, so footing and model agree,
 * while the pond and the smaller toadstools behind have fixed places.
 */
using static Zandrofex.Content.Worlds.MoonColours;
using static Zandrofex.Content.Worlds.MoonSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Glowing toadstools as tall as houses, round a pond.</summary>
public sealed class ToadstoolGrove : Place
{
    public Spot LeftCap { get; } = new((-4.6, Soil + 3.2, 24));

    public Spot MiddleCap { get; } = new((3, Soil + 3.8, 26));

    public Spot RightCap { get; } = new((9.8, Soil + 2.2, 22));

    public Spot Pond { get; } = Spot.RunTo((5.4, Soil, 18.5), (16, Soil, 17.5));

    public Spot Pumpkin { get; } = Spot.BehindCover((-7, Soil, 19));

    public Spot Bank { get; } = new((1.2, Soil, 18.5));

    public override void Build(Site site)
    {
        site.LockerShelter(Lime);
        foreach (var cap in new[] { LeftCap, MiddleCap, RightCap })
            site.Under(cap, MoonFurniture.Toadstool(cap.Position.Y - Soil, radius: 2.5), width: 3);
        site.Before(Pumpkin, MoonFurniture.Pumpkin(1.5));
        site.Draw(m =>
        {
            m.Cylinder(Ceramic, 3.3, .2, sides: 14).Standing(4, Soil, 12);
            // The water is .02 taller than the rim, so the two flat tops do not fight for the same
            // plane.
            m.Cylinder(Cyan.Shaded(.85f), 3, .22, sides: 14).Glowing().Standing(4, Soil, 12);
            m.Add(MoonFurniture.Toadstool(1.5, 1)).At(-.5, Soil, 24).Repeated(3, 6.8, 0, 1.5);
        });
    }
}
