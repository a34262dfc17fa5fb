namespace Zandrofex.Content.Characters;

/// <summary>How the hero holds each kind of weapon on a target straight ahead, with his hips square.</summary>
public static class HeroHolds
{
    /// <summary>A wide stance, open to the left, where the enemies are.</summary>
    public static Stance Braced { get; } = new()
    {
        Hips = (0, -.09, 0),
        RightFoot = (.19, 0, -.27), RightToe = (0, 35, 0), LeftFoot = (-.2, 0, .24), LeftToe = (0, -35, 0),
    };

    public static Stance LongGun { get; } = HeroStances.Aim.OnLegsOf(Braced);

    /// <summary>At arm's length, with the other fist cocked.</summary>
    public static Stance Handgun { get; } = Braced with
    {
        Chest = (5, -8, 0),
        Head = (2, 4, -5),
        RightHand = (.27, .1, .54),
        RightElbow = (1, -.6, 0),
        LeftHand = (-.4, -.17, .12),
        LeftAim = (-20, -20, 0),
        LeftElbow = (-1, -.3, -1),
    };

    public static Stance Pair { get; } = Handgun with
    {
        Chest = (4, 8, 0),
        RightHand = (.29, .08, .46),
        LeftHand = (-.26, .08, .52),
        LeftAim = (0, 0, 0)
    };

    /// <summary>The bow is in his right hand, like any gun, and the left draws the string.</summary>
    public static Stance Bow { get; } = Handgun with
    {
        Chest = (0, -35, 0),
        RightHand = (.16, .14, .62),
        LeftHand = (.02, .16, .16),
        LeftElbow = (-1, .2, -1)
    };

    public static Stance Throw { get; } = Handgun with
    {
        Chest = (-4, 35, 0),
        RightHand = (.4, .36, -.08),
        RightAim = (-35, 0, 0),
        RightElbow = (1, -.3, -.4),
        LeftHand = (-.14, .06, .56),
        LeftElbow = (-1, -.6, 0),
    };

    public static Stance Shouldered { get; } = LongGun with
    {
        Chest = (-2, 36, 4),
        Head = (0, 6, 9),
        RightHand = (.27, .06, .17),
        Foregrip = (0, 0, .22)
    };

    public static Stance AtHip { get; } = LongGun with { Chest = (-9, 40, 0), RightHand = (.24, -.24, .1), Foregrip = (-.02, .12, .3) };

    /// <summary>One arm aims while the other keeps hold of something, given from the chest.</summary>
    public static Stance OneArmed(Xyz hold, double pitch, double yaw) => Handgun.Aimed(pitch, yaw) with
    {
        Chest = (6 + pitch * .3, yaw * .6, 0),
        LeftHand = hold,
        LeftAim = (0, 0, 0),
        LeftElbow = (-1, -.3, -.3),
    };
}
