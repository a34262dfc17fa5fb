namespace Zandrofex.Platform.Graphics;

/// <summary>How jagged edges are smoothed: by blurring along them in the world's picture, or by sampling every pixel four times.</summary>
public enum EdgeSmoothing
{
    None,
    Filtered,
    Multisampled,
}

/// <summary>
/// What one step of picture quality pays for. A slow machine may lower its render scale as far as the resolution factor.
/// <paramref name="Inked"/> draws the ink line around what a material outlines, which costs a second pass over its triangles;
/// <paramref name="Detailed"/> draws the renderers that are only <see cref="Renderer.IsDetail"/>.
/// </summary>
public sealed record QualityLevel(string Name, int ShadowMapSize, EdgeSmoothing Edges, float ResolutionFactor, bool Inked = true, bool Detailed = true);

/// <summary>The steps of picture quality, cheapest first, and the one in use.</summary>
public static class Quality
{
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Low", ShadowMapSize: 0, EdgeSmoothing.None, ResolutionFactor: 0.6f, Inked: false, Detailed: false),
        new("Medium", ShadowMapSize: 1024, EdgeSmoothing.None, ResolutionFactor: 0.8f),
        new("High", ShadowMapSize: 1024, EdgeSmoothing.Filtered, ResolutionFactor: 1f),
        new("Best", ShadowMapSize: 2048, EdgeSmoothing.Multisampled, ResolutionFactor: 1f),
    ];

    /// <summary>An index into <see cref="Levels"/>, kept within them.</summary>
    public static int Level { get; set => field = Math.Clamp(value, 0, Levels.Count - 1); } = Levels.Count - 1;

    public static QualityLevel Current => Levels[Level];
}
