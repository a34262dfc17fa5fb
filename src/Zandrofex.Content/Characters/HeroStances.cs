namespace Zandrofex.Content.Characters;

/// <summary>The poses from which the hero's clips are made.</summary>
public static class HeroStances
{
    /// <summary>Chest out, gun held high, fist on his hip.</summary>
    public static Stance Swagger { get; } = new()
    {
        Hips = (-.02, -.02, 0), HipTurn = (0, 8, -3), Chest = (-6, 10, 3), Head = (-4, 0, -3),
        RightHand = (.5, -.06, .08), RightAim = (-68, 100, 0), RightElbow = (.3, -1, -.3),
        LeftHand = (-.27, -.22, .07), LeftAim = (20, 70, 0), LeftElbow = (-1, 0, -.3),
        RightFoot = (.21, 0, -.02), RightToe = (0, 28, 0), LeftFoot = (-.17, 0, .06), LeftToe = (0, -14, 0),
    };

    /// <summary>Side on, with the barrel along +Z.</summary>
    public static Stance Aim { get; } = new()
    {
        Hips = (0, -.08, 0), HipTurn = (0, 30, 0), Chest = (7, 44, 0), Head = (2, 14, -4),
        RightHand = (.13, -.06, .24), RightElbow = (1, -.7, -.4), LeftElbow = (-.4, -1, 0), TwoHanded = 1, Foregrip = Rifle.Foregrip,
        RightFoot = (.17, 0, -.23), RightToe = (0, 62, 0), LeftFoot = (-.12, 0, .24), LeftToe = (0, 14, 0),
    };

    /// <summary>The gun held across his body, to run with.</summary>
    public static Stance Carry { get; } = Aim with
    {
        Chest = (14, 26, 0),
        Head = (0, 16, 0),
        RightHand = (.17, -.15, .24),
        RightAim = (-20, -28, 0),
        LeftElbow = (-.8, -1, 0),
    };

    /// <summary>A stance at the height of the kick from a shot.</summary>
    public static Stance Recoiling(Stance aim) => aim with
    {
        Hips = aim.Hips + (0, 0, -.025),
        Chest = aim.Chest + (-6, 5, 0),
        Head = aim.Head + (-4, 0, 0),
        RightHand = aim.RightHand + (0, .015, -.07),
        RightAim = aim.RightAim + (-7, 0, 0),
        Extra = aim.Extra.Scale(Bone.Eyes, 1, .55, 1).Move(HeroModel.Brows, 0, -.02, 0),
    };

    /// <summary>Ripples the scarf, which hangs at a wind of 0 and streams at 1.</summary>
    public static Stance InWind(Stance stance, double wind, float phase, int ripples)
    {
        var (ripple, lateRipple) = (Act.Wave(phase, ripples), Act.Wave(phase, ripples, lag: .25));
        return stance with
        {
            Extra = stance.Extra
                .Turn(HeroModel.Scarf, double.Lerp(-32, -6, wind) + ripple * (5 + 9 * wind), -stance.Chest.Y * wind, 0)
                .Turn(HeroModel.ScarfTip, double.Lerp(-35, 0, wind) + lateRipple * (12 + 20 * wind), ripple * 14, 0),
        };
    }

    /// <summary>Shuts the eyes briefly about one phase of a loop of a few seconds.</summary>
    public static Stance Blinking(Stance stance, float phase, float at)
    {
        const float HalfBlink = 0.025f;
        var open = MathF.Abs(phase - at) / HalfBlink;
        return open >= 1f ? stance : stance with { Extra = stance.Extra.Scale(Bone.Eyes, 1, .1 + .9 * open, 1) };
    }

    public static Stance Breathing(Stance stance, float phase, int breaths) => stance with
    {
        Hips = stance.Hips + (0, .012 * Act.Wave(phase, breaths), 0),
        Chest = stance.Chest + (-2 * Act.Wave(phase, breaths, lag: .1), 0, 0),
        Head = stance.Head + (-1.5 * Act.Wave(phase, breaths, lag: .2), 0, 0),
        RightHand = stance.RightHand + (0, .008 * Act.Wave(phase, breaths, lag: .25), 0),
    };
}
