/*
 * Lays out a hut with a roof to stand on, a raised gantry, solar panels as cover, and two swaying
 * dishes behind.
 */
using static Zandrofex.Content.Worlds.MoonColours;
using static Zandrofex.Content.Worlds.MoonSetting;

namespace Zandrofex.Content.Worlds;

/// <summary>Great dishes that listen to the Earth, round a hut and its solar panels.</summary>
public sealed class ListeningPost : Place
{
    public Spot Roof { get; } = new((3, Soil + MoonBase.HabitatHeight, 25));

    /// <summary>
    /// The last two points lie on the hut's x of 3, so they must move with Roof.
    /// </summary>
    public Spot Door { get; } = Spot.RunTo((4.6, Soil, 18.5), (3, Soil, 25), (3, Soil, 22));

    public Spot LeftPanel { get; } = Spot.BehindCover((-6.6, Soil, 19.5));

    public Spot RightPanel { get; } = Spot.BehindCover((10, Soil, 19));

    public Spot Gantry { get; } = new((-3.6, 1.7, 23));

    public Spot Yard { get; } = new((1, Soil, 17.5));

    public override void Build(Site site)
    {
        site.LockerShelter(Magenta);
        site.Under(Roof, MoonBase.Habitat(6.5, Cyan), width: 6);
        site.MoonDeck(Gantry.Position, width: 3);
        site.Before(LeftPanel, MoonBase.SolarPanel(3.2));
        site.Before(RightPanel, MoonBase.SolarPanel(3.6));
        // The dishes differ in angle and in time, 18 degrees and 9 seconds against 24 and 7, so
        // they do not swing in step.
        site.AddMoving("Dish", MoonBase.Dish(3.8), (11.5, Soil, 31)).Add(new Swaying { degrees = Vector3.Up * 18f, seconds = 9f });
        site.AddMoving("Dish", MoonBase.Dish(3), (-8, Soil, 33)).Add(new Swaying { degrees = Vector3.Up * 24f, seconds = 7f });
    }
}
