namespace Zandrofex.Content.Stages;

/// <summary>Where the camera is, measured from the hero's feet, and the degrees by which it looks down and swings round him.</summary>
public sealed record Framing(Xyz Eye, double Pitch = 4, double Yaw = 0)
{
    /// <summary>Narrower windows show as much to the sides and wider ones as much upwards, so what fits this fits all.</summary>
    private const float Aspect = 16f / 9f;

    public static Framing Cover { get; } = new((2.2, 2.7, -13));

    /// <summary>A little further back and ahead, to show what is coming.</summary>
    public static Framing Running { get; } = new((3.6, 3, -15.5));

    /// <summary>Keeps him in the picture while he hangs below the ledge that the camera has risen to.</summary>
    public static Framing Climbing { get; } = new((2.4, 1.9, -19));

    /// <summary>Takes in the whole arc of a hero who is thrown.</summary>
    public static Framing Thrown { get; } = new((3, 4.6, -25)) { BlendSeconds = .5 };

    public static Framing Podium { get; } = new((0, 2.5, -13), Pitch: 3) { BlendSeconds = 1.2 };

    public double FieldOfView { get; init; } = 23;

    public double BlendSeconds { get; init; } = .9;

    private float Slope => MathF.Tan((float)FieldOfView * MathF.DegToRad / 2f);

    /// <summary>Has a point, measured from the hero's feet, in the middle of the picture.</summary>
    public static Framing On(Xyz subject, double distance, double yaw = 0, double pitch = 3) =>
        new(new Xyz(0, -yaw, 0).Rotation * subject.Vector + new Xyz(pitch, 0, 0).Rotation * Vector3.Back * (float)distance, pitch, yaw);

    public double HalfWidthAt(double depth) => (depth - Eye.Z) * Slope * Aspect;

    public HeroCameraAnimationTrigger ToTrigger() => new()
    {
        cameraSettings = HeroCameraRig.Framing(Eye.X, Eye.Y, -Eye.Z, (float)Pitch, (float)Yaw, (float)FieldOfView, (float)BlendSeconds),
    };

    /// <summary>Whether the chest and head of someone on a spot are clear of the screen's edges, the HUD and the hero.</summary>
    public bool Shows(Spot spot)
    {
        const double Chest = 1.1, Crown = 1.9;
        var clear = Rect.Between(new Vector2(.04f, .1f), new Vector2(.95f, .86f));
        var hero = Rect.Between(Project((-.6, 0, 0)), Project((.7, Crown, 0)));
        var (chest, crown) = (Project(spot.Position + (0, Chest, 0)), Project(spot.Position + (0, Crown, 0)));
        return clear.Contains(chest) && clear.Contains(crown) && !hero.Contains(chest);
    }

    private Vector2 Project(Xyz point)
    {
        var seen = Quaternion.Euler((float)-Pitch, 0f, 0f) * (Quaternion.Euler(0f, (float)-Yaw, 0f) * point.Vector - Eye.Vector);
        return new Vector2(.5f) + new Vector2(seen.X / Aspect, seen.Y) / (2f * Slope * seen.Z);
    }
}
