namespace Zandrofex.Content.Kit;

/// <summary>
/// A run or walk on the spot. The planted foot travels back evenly, so it does not slide on a body that moves at <see cref="Speed"/>.
/// </summary>
public sealed record Gait
{
    /// <summary>For both steps together.</summary>
    public double Seconds { get; init; } = .52;

    /// <summary>How far a planted foot travels.</summary>
    public double Stride { get; init; } = .72;

    /// <summary>The share of the cycle for which a foot is planted: under a half for a run.</summary>
    public double Contact { get; init; } = .28;

    public double Lift { get; init; } = .36;

    public double Crouch { get; init; } = .06;

    public double Bounce { get; init; } = .04;

    public double Lean { get; init; } = 14;

    public double ArmSwing { get; init; } = .3;

    public double Speed => Stride / (Contact * Seconds);

    /// <summary>The right foot lands at the start, the left half-way.</summary>
    public Act<Stance> Cycle => Act.Loop(Seconds, At);

    private Stance At(float phase)
    {
        var swing = Math.Cos((phase + .08) * Math.Tau);
        var dip = Math.Cos((phase - Contact / 2) * 2 * Math.Tau);
        var (right, left) = (Foot(phase, 1), Foot((phase + .5) % 1, -1));
        return new Stance
        {
            Hips = (0, -Crouch - Bounce * dip, .04), HipTurn = (Lean / 2, -10 * swing, 0),
            Chest = (Lean + 2 * dip, 14 * swing, 0), Head = (Lean / 4 - 2 * dip, 0, 0),
            RightHand = Hand(-swing, 1), RightAim = (20 + 50 * swing, 0, 0), LeftHand = Hand(swing, -1), LeftAim = (20 - 50 * swing, 0, 0),
            RightElbow = (.35, -.5, -1), LeftElbow = (-.35, -.5, -1),
            RightFoot = right.At, RightToe = (right.Pitch, 0, 0), LeftFoot = left.At, LeftToe = (left.Pitch, 0, 0),
        };
    }

    private Xyz Hand(double forward, int side) =>
        (side * (.33 - .05 * forward), -.16 + .09 * forward + .07 * forward * forward, .1 + ArmSwing * forward);

    private (Xyz At, double Pitch) Foot(double phase, int side)
    {
        const double Track = .11, HeelStrike = -14, ToeOff = 45, Trail = .05;
        if (phase < Contact)
        {
            var planted = phase / Contact;
            var roll = planted < .25 ? HeelStrike * (1 - planted * 4) : ToeOff * Math.Pow(Math.Max(0, planted - .5) * 2, 2);
            return ((side * Track, 0, Stride * (.5 - planted) - Trail), roll);
        }

        // In the air the heel kicks up behind, then the knee drives through and the foot reaches past its landing place.
        var flight = (phase - Contact) / (1 - Contact);
        var arch = Math.Sin(Math.PI * flight);
        var travel = Pace.Smooth((float)flight) - .5 - .3 * Math.Sin(Math.Tau * flight);
        var height = Lift * arch * (1.15 - .55 * flight);
        var flick = ToeOff * Math.Sin(Math.Tau * flight) * (1 - flight * .7);
        return ((side * Track, height, Stride * travel - Trail), double.Lerp(ToeOff, HeelStrike, flight) + flick);
    }
}
