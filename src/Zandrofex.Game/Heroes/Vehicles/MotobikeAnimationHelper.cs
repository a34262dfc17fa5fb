namespace Zandrofex.Game.Heroes;

/// <summary>Turns a motorcycle's states into what its animator knows them by.</summary>
public static class MotobikeAnimationHelper
{
    private static readonly int[] Hashes = HeroAnimationHelper.HashNames<MotorbikeAnimationState>((int)MotorbikeAnimationState.Count);

    public static int Hash(this MotorbikeAnimationState state) => Hashes[(int)state];
}
