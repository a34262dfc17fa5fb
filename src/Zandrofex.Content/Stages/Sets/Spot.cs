namespace Zandrofex.Content.Stages;

/// <summary>Somewhere to stand, and the way by which one gets there without appearing out of thin air.</summary>
public sealed record Spot(Xyz Position, Entrance Entrance = Entrance.Drop)
{
    /// <summary>For a runner, the points that he passes, beginning with one that is out of sight.</summary>
    public IReadOnlyList<Xyz> Way { get; private init; } = [];

    /// <summary>Carries whoever stands here, as a boat does. Without it the spot keeps still.</summary>
    public Transform? Carrier { get; init; }

    public static Spot BehindCover(Xyz position) => new(position, Entrance.PopUp);

    public static Spot RunTo(Xyz position, params Xyz[] way) => new(position, Entrance.RunIn) { Way = way };

    /// <summary>A spot beside this one, reached in the same way.</summary>
    public Spot Beside(double x, double z = 0) => this with { Position = Position + (x, 0, z) };
}

public enum Entrance
{
    Drop,
    PopUp,
    RunIn,

    /// <summary>Is simply there, so the spot must be out of sight at the time.</summary>
    Stand,
}
