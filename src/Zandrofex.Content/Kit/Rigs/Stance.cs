namespace Zandrofex.Content.Kit;

/// <summary>
/// A humanoid's pose, told by where the hands and feet are; elbows and knees follow. Directions are the model's own (+Z ahead,
/// +X to its right) and no turn adds to another, so a head at zero looks straight ahead however the chest is twisted.
/// </summary>
public sealed record Stance : IBlendable<Stance>
{
    /// <summary>Standing straight with the arms down.</summary>
    public static Stance Upright { get; } = new();

    /// <summary>How far the hips are shifted. The feet stay where they are.</summary>
    public Xyz Hips { get; init; }

    public Xyz HipTurn { get; init; }

    public Xyz Chest { get; init; }

    public Xyz Head { get; init; }

    /// <summary>The middle of the fist, measured from the chest.</summary>
    public Xyz RightHand { get; init; } = (.36, -.38, .06);

    public Xyz LeftHand { get; init; } = (-.36, -.38, .06);

    /// <summary>The turn of the fist, and so of the barrel that it holds.</summary>
    public Xyz RightAim { get; init; }

    public Xyz LeftAim { get; init; }

    /// <summary>The way the elbow sticks out.</summary>
    public Xyz RightElbow { get; init; } = (.6, -.6, -.7);

    public Xyz LeftElbow { get; init; } = (-.6, -.6, -.7);

    /// <summary>At 1 the left hand leaves <see cref="LeftHand"/> for the <see cref="Foregrip"/>.</summary>
    public double TwoHanded { get; init; }

    /// <summary>Where the left hand holds the gun, measured from the right hand along the gun.</summary>
    public Xyz Foregrip { get; init; } = (0, 0, .25);

    /// <summary>The sole below the ankle, measured from the origin; at height 0 it is on the ground however it is tipped.</summary>
    public Xyz RightFoot { get; init; } = (.13, 0, 0);

    public Xyz LeftFoot { get; init; } = (-.13, 0, 0);

    /// <summary>The knee points the way the foot is yawed.</summary>
    public Xyz RightToe { get; init; }

    public Xyz LeftToe { get; init; }

    /// <summary>Turns the finished pose, feet and all, about the hips: rolls, falls, flips.</summary>
    public Xyz Tumble { get; init; }

    /// <summary>Moves the finished pose, feet and all.</summary>
    public Xyz Shift { get; init; }

    /// <summary>Whatever else the rig has, such as eyelids and a scarf.</summary>
    public Pose Extra { get; init; } = Pose.Rest;

    /// <summary>Left for right, except for <see cref="Extra"/> and the hold on a gun.</summary>
    public Stance Mirrored => this with
    {
        Hips = Across(Hips),
        HipTurn = Reversed(HipTurn),
        Chest = Reversed(Chest),
        Head = Reversed(Head),
        RightHand = Across(LeftHand),
        RightAim = Reversed(LeftAim),
        RightElbow = Across(LeftElbow),
        LeftHand = Across(RightHand),
        LeftAim = Reversed(RightAim),
        LeftElbow = Across(RightElbow),
        RightFoot = Across(LeftFoot),
        RightToe = Reversed(LeftToe),
        LeftFoot = Across(RightFoot),
        LeftToe = Reversed(RightToe),
        Tumble = Reversed(Tumble),
        Shift = Across(Shift),
    };

    /// <summary>Swings the chest, head and arms to a new aim. Positive pitch is down.</summary>
    public Stance Aimed(double pitch, double yaw)
    {
        const double ChestShare = 0.55;
        Xyz turn = (pitch, yaw, 0);
        var swing = turn.Rotation;
        return this with
        {
            Chest = Chest + (pitch * ChestShare, yaw, 0),
            Head = Head + turn,
            RightHand = swing * RightHand.Vector,
            RightAim = RightAim + turn,
            RightElbow = swing * RightElbow.Vector,
            LeftHand = swing * LeftHand.Vector,
            LeftAim = LeftAim + turn,
            LeftElbow = swing * LeftElbow.Vector,
        };
    }

    /// <summary>This stance from the waist up, on the hips and legs of another.</summary>
    public Stance OnLegsOf(Stance legs) => this with
    {
        Hips = legs.Hips,
        HipTurn = legs.HipTurn,
        Tumble = legs.Tumble,
        Shift = legs.Shift,
        RightFoot = legs.RightFoot,
        RightToe = legs.RightToe,
        LeftFoot = legs.LeftFoot,
        LeftToe = legs.LeftToe,
    };

    public Stance Towards(Stance other, float t)
    {
        Xyz Mix(Func<Stance, Xyz> of) => Xyz.Lerp(of(this), of(other), t);
        return new Stance
        {
            Hips = Mix(s => s.Hips), HipTurn = Mix(s => s.HipTurn), Chest = Mix(s => s.Chest), Head = Mix(s => s.Head),
            RightHand = Mix(s => s.RightHand), RightAim = Mix(s => s.RightAim), RightElbow = Mix(s => s.RightElbow),
            LeftHand = Mix(s => s.LeftHand), LeftAim = Mix(s => s.LeftAim), LeftElbow = Mix(s => s.LeftElbow),
            RightFoot = Mix(s => s.RightFoot), RightToe = Mix(s => s.RightToe),
            LeftFoot = Mix(s => s.LeftFoot), LeftToe = Mix(s => s.LeftToe),
            TwoHanded = double.Lerp(TwoHanded, other.TwoHanded, t), Foregrip = Mix(s => s.Foregrip),
            Tumble = Mix(s => s.Tumble), Shift = Mix(s => s.Shift), Extra = Extra.Towards(other.Extra, t),
        };
    }

    private static Xyz Across(Xyz point) => (-point.X, point.Y, point.Z);

    private static Xyz Reversed(Xyz turn) => (turn.X, -turn.Y, -turn.Z);
}
