namespace Zandrofex.Game.Heroes;

/// <summary>The parameters of the hero's animator, which carry these names.</summary>
public enum HeroAnimationProperty
{
    AirTime, AimVertical, AimHorizontal, MoonSpeedMultiplier, Velocity, ShootingFloat, WeaponTypeBlend, AimTypeBlend, RunBlend,
    GrenadeState, CoverSpeed, ReloadSpeed, Shooting, Grounded, Herotime, Mirror, BelowLastGroundedHeight,
    TriggersStart, Jump, Roll, Reload, ReloadFinished, NewWeapon, Aim, ZeroGLanding, JetPackCrash, MotorcycleDismount, TriggersEnd,
    PodiumMenuState, Count,
}
