/*
 * Lays out a giant's bedroom with its own reach and camera framing, a toy block to stand on, and
 * an engine in the distance.
 */
using static Zandrofex.Content.Worlds.MoonColours;
using static Zandrofex.Content.Worlds.MoonSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The lair: a rug for a bear twelve metres tall, and a view of the Moon engine.</summary>
public sealed class DusksBedroom : Place
{
    public Spot Rug { get; } = new((6, Soil, 22));

    public Spot Block { get; } = new((-6.5, Soil + 2.6, 21));

    public Spot Floor { get; } = Spot.RunTo((-8.5, Soil, 15), (-22, Soil, 15));

    public Spot Engine { get; } = new((-10, Soil, 46));

    public override double Reach => 26;

    public override Framing Framing { get; } = new((2.8, 2.4, -13.5), Pitch: -3) { FieldOfView = 31 };

    public override void Build(Site site)
    {
        site.LockerShelter(Amber);
        // The block's size equals the spot's height above Soil, so its top meets the floor.
        site.Under(Block, MoonFurniture.ToyBlock(1, 2.6), width: 2.6);
        site.Draw(MoonFurniture.RingStack(6), (17, Soil, 26));
        site.Draw(MoonBase.Engine(8), Engine.Position);
        // Each disc is smaller but .04 thicker than the one before, so all three show as rings.
        site.Draw(m => m.Each(3, i => m.Cylinder(i == 1 ? Midnight : Amber, 9 - i * 1.2, .1 + i * .04, sides: 24).Even().Standing(0, 0, 0))
            .At(Rug.Position));
    }
}
