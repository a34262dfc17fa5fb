namespace Zandrofex.Content.Screens;

/// <summary>Where the map's road and its levels lie, on a flat sheet that runs along +Z before it is rolled into the globe.</summary>
public static class MapRoute
{
    /// <summary>The height of the land where the road runs.</summary>
    public const double Ground = .14;

    public const double WorldLength = 12 * Pitch;
    public const double MoonRadius = 7.2, MoonThickness = 2.2, MoonLevel = .1;

    private const double Pitch = 1.4;
    private const int LevelsInAWorld = 11;
    private const int LevelsInSpace = 3;

    /// <summary>One for each level, in the order of the story.</summary>
    public static IReadOnlyList<Xyz> Stops { get; } = [.. LevelCatalogue.All.Select((_, index) => At(DistanceOf(index)))];

    public static double MoonCentre => StartOf(World.Moon) + 11.5 * Pitch;

    /// <summary>Where the Earth falls away.</summary>
    public static double EdgeOfEarth => StartOf(World.Moon) - Pitch;

    /// <summary>The road swings right at 1.4 and 9.8 from here, and left at 5.6 and 14, which leaves bays for landmarks.</summary>
    public static double StartOf(World world) => Pitch + WorldLength * (world - World.Ocean);

    public static Xyz At(double z) => (SwingAt(z), HeightAt(z), z);

    public static double MoonSurface(double x, double z) =>
        MoonLevel + MoonThickness * Math.Sqrt(Math.Max(0, 1 - (x * x + Math.Pow(z - MoonCentre, 2)) / (MoonRadius * MoonRadius)));

    public static double DistanceFromRoad(double x, double z) =>
        Enumerable.Range(-5, 11).Min(i => double.Hypot(x - SwingAt(z + i * .25), i * .25));

    private static double SwingAt(double z) => (1.6 + .2 * Math.Sin(z * .21)) * Math.Sin(Math.Tau * ((z - Pitch) / (6 * Pitch) + 1 / 12.0));

    private static double HeightAt(double z)
    {
        var (landing, leaving) = (MoonCentre - 3.9 * Pitch, MoonCentre + 3.6 * Pitch);
        var onMoon = Math.Clamp(z, landing, leaving);
        return double.Lerp(Ground, MoonSurface(SwingAt(onMoon), onMoon), Math.Clamp((z - EdgeOfEarth) / (landing - EdgeOfEarth), 0, 1));
    }

    private static double DistanceOf(int index)
    {
        if (index == 0)
            return 0;

        var (world, place) = Math.DivRem(index - 1, LevelsInAWorld);
        return (World.Ocean + world) switch
        {
            < World.Moon => StartOf(World.Ocean + world) + place * Pitch,
            World.Moon => StartOf(World.Moon) + (place < LevelsInSpace ? 1 + 2 * place : 5 + place) * Pitch,
            _ => StartOf(World.Moon) + 19.5 * Pitch,
        };
    }
}
