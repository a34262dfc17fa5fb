namespace Zandrofex.Content.Stages;

/// <summary>The country that a ride passes through, in rows of tiles. Enemies travel 7 to 26 m in, so keep that band level and clear.</summary>
public sealed record Route
{
    /// <summary>The height of the ground or water, measured from the lane.</summary>
    public double Level { get; init; }

    /// <summary>Road, rails and the ground beside them, up to 50 m in. Unlike the other rows it lies under the whole stage.</summary>
    public Tiles Bed { get; init; } = Tiles.None;

    /// <summary>Low things that flash past, up to 6 m in.</summary>
    public Tiles Near { get; init; } = Tiles.None;

    /// <summary>From 28 to 50 m in.</summary>
    public Tiles Middle { get; init; } = Tiles.None;

    /// <summary>From 60 to 120 m in.</summary>
    public Tiles Far { get; init; } = Tiles.None;
}
