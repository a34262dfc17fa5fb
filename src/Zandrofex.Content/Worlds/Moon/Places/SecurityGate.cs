/*
 * Lays out five spots round a round vault door and the scenery that goes with them. Build reads
 * the mounts and the desk from the same properties that callers see, so moving one of those spots
 * moves its deck or console too. The door is placed by plain numbers and does not follow the Door
 * spot.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.MoonColours;
using static Zandrofex.Content.Worlds.MoonSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>A vault door between two gun platforms.</summary>
public sealed class SecurityGate : Place
{
    public Spot LeftMount { get; } = new((-3.8, 1.5, 23));

    public Spot RightMount { get; } = new((9.6, 1.5, 23));

    public Spot Door { get; } = Spot.RunTo((3, Soil, 19), (3, Soil, 29));

    public Spot Desk { get; } = Spot.BehindCover((-6.8, Soil, 19));

    public Spot Booth { get; } = Spot.RunTo((7.6, Soil, 18), (16, Soil, 19));

    public override void Build(Site site)
    {
        site.LockerShelter(Cyan);
        site.MoonDeck(LeftMount.Position, width: 3.4, glow: EnemyAccent);
        site.MoonDeck(RightMount.Position, width: 3.4, glow: EnemyAccent);
        site.Before(Desk, MoonFurniture.Console(2.6));
        site.Draw(m => m.Group(() =>
        {
            m.Box(Blue, 9.5, 8, 1.6, .4).At(0, 1, .6);
            m.Cylinder(Silver, 3.1, .8, sides: 16, bevel: .2).Segmented(Ceramic, 16).AlongZ();
            m.Torus(Amber, 3.3, .3, sides: 16, tubeSides: 4).AlongZ().Glowing().At(0, 0, -.3);
        }).At(3, Soil + 3, 27.5));
        // Kept out of the drawn group because it turns. At z 26.9 it clears the amber ring, which
        // sits at 27.5 - .3 = 27.2.
        site.Spinning(Model.Of(m => m.Add(MoonBase.Crescent(Magenta)).Scaled(2.6)), (3, Soil + 3.6, 26.9), (0, 0, 1), 25f);
    }
}
