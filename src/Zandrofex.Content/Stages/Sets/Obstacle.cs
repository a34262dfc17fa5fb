namespace Zandrofex.Content.Stages;

/// <summary>Something to jump, built along +X from its site. Its size is held to what a running jump clears with room to spare.</summary>
public sealed class Obstacle
{
    private const double GapLength = 2.6;
    private const double ChasmLength = 6;
    private const double HurdleLength = .5;
    private const double HurdleHeight = .5;

    private Obstacle(double length, double height, Action<Site, double> build) =>
        (Length, Height, Build) = (length, height, site => build(site, length));

    public double Length { get; }

    public double Height { get; }

    public bool IsGap => Height == 0;

    public bool Burns { get; private init; }

    public Action<Site> Build { get; }

    /// <summary>A break in the lane. <paramref name="build"/> gets its length and draws its edges and warnings.</summary>
    public static Obstacle Gap(Action<Site, double> build) => new(GapLength, 0, build);

    /// <summary>Something on the lane that hurts to touch. It may be drawn up to knee height and a little more.</summary>
    public static Obstacle Hurdle(Action<Site, double> build) => new(HurdleLength, HurdleHeight, build);

    /// <summary>A hurdle that does not stop him, but hits twice: only full armour survives it.</summary>
    public static Obstacle Flames(Action<Site, double> build) => new(HurdleLength, HurdleHeight, build) { Burns = true };

    /// <summary>A gap that only a jump in a third of the usual gravity, or less, will clear.</summary>
    public static Obstacle Chasm(Action<Site, double> build) => new(ChasmLength, 0, build);
}
