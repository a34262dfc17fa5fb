namespace Zandrofex.Platform.Graphics;

/// <summary>What one step of picture quality pays for. A slow machine may lower its render scale as far as the resolution factor.</summary>
public sealed record QualityLevel(string Name, int ShadowMapSize, bool SmoothEdges, float ResolutionFactor);

/// <summary>The steps of picture quality, cheapest first, and the one in use.</summary>
public static class Quality
{
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Low", ShadowMapSize: 0, SmoothEdges: false, ResolutionFactor: 0.6f),
        new("Medium", ShadowMapSize: 512, SmoothEdges: false, ResolutionFactor: 0.8f),
        new("High", ShadowMapSize: 1024, SmoothEdges: false, ResolutionFactor: 1f),
        new("Best", ShadowMapSize: 1024, SmoothEdges: true, ResolutionFactor: 1f),
    ];

    /// <summary>An index into <see cref="Levels"/>, kept within them.</summary>
    public static int Level { get; set => field = Math.Clamp(value, 0, Levels.Count - 1); } = Levels.Count - 1;

    public static QualityLevel Current => Levels[Level];
}
