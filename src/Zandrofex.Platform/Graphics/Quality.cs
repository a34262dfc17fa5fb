namespace Zandrofex.Platform.Graphics;

/// <summary>What one step of picture quality pays for.</summary>
public sealed record QualityLevel(string Name, int ShadowMapSize, bool SmoothEdges);

/// <summary>The steps of picture quality, cheapest first, and the one in use.</summary>
public static class Quality
{
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Lowest", ShadowMapSize: 0, SmoothEdges: false),
        new("Low", ShadowMapSize: 512, SmoothEdges: false),
        new("Medium", ShadowMapSize: 1024, SmoothEdges: false),
        new("High", ShadowMapSize: 1024, SmoothEdges: true),
    ];

    /// <summary>An index into <see cref="Levels"/>, kept within them.</summary>
    public static int Level { get; set => field = Math.Clamp(value, 0, Levels.Count - 1); } = Levels.Count - 1;

    public static QualityLevel Current => Levels[Level];
}
