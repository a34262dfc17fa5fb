/*
 * Surrounds a glowing ball with three spinning rings, between two raised decks and above the spots
 * on the floor.
 */
using static Zandrofex.Content.Worlds.MoonColours;
using static Zandrofex.Content.Worlds.MoonSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>The whirling rings that give the base its weight.</summary>
public sealed class GravityPlant : Place
{
    /// <summary>
    /// Shared by the ball and the rings; moving it moves the whole machine.
    /// </summary>
    private static readonly Xyz Hub = (2.6, 3, 27.5);

    public Spot LeftPad { get; } = new((-4.4, 1.6, 23));

    public Spot RightPad { get; } = new((9.8, 1.6, 23));

    public Spot Feed { get; } = new((2.8, Soil, 21));

    public Spot Desk { get; } = Spot.BehindCover((-6.8, Soil, 19));

    public Spot Floor { get; } = Spot.RunTo((7.6, Soil, 18), (16, Soil, 18));

    public override void Build(Site site)
    {
        site.LockerShelter(Amber);
        site.MoonDeck(LeftPad.Position, width: 3.4);
        site.MoonDeck(RightPad.Position, width: 3.4);
        site.Before(Desk, MoonFurniture.Console(2.6));
        site.Draw(m => m.Ball(Midnight, 1.3, sides: 12).Fading(Magenta).Glowing().At(Hub));
        // Dividing 220 by the radius gives the rims equal speed, so smaller rings turn faster:
        // about 61 degrees a second at 3.6, and 100 at 2.2. Each has its own axis, so they tumble
        // across one another.
        foreach (var (radius, glow, axis) in new (double, Colour, Xyz)[] { (3.6, Cyan, (1, 0, .4)), (2.9, Magenta, (0, .3, 1)), (2.2, Lime, (1, 1, 1)) })
            site.Spinning(Model.Of(m => m.Torus(glow, radius, .35, sides: 18).Segmented(Ceramic, 6).Glowing()), Hub, axis, 220f / (float)radius);
    }
}
