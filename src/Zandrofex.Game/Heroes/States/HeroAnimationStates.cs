namespace Zandrofex.Game.Heroes;

/// <summary>The states of the hero's animator that rules and levels can name. The states carry these names.</summary>
public enum HeroAnimationStates
{
    None, Run, Jump, Roll, RunNewWeapon, RunReload, CoverStand, CoverReload, CoverNewWeapon, CoverBored, GrenadeReady, GrenadeThrow,
    Hang, Climb, IdleStand, IdleReload, Fall, Death, MotorcycleMount, MotorcycleDismount, Recoil, CoverSneak, Slide, MotorcycleRide,
    LadderClimb, TallySequence, TallySequenceShort, CoverStandKinematic, CoverIdle, HangFromChopper, JetSkiMount, Podium, TurretRide,
    ZeroG, ZeroGCover, ZeroGTransition, ZeroGLanding, Revive, JetPackFly, JetPackCrash, MoonEscape, IdleStandKinematic, DiveRoll,
    LoungeChair, VehicleDeath, MoonCrashRecovery, Reload, WeaponIdle, Aim, FallDeath, JetPackCrashLanding, JeepMount, JeepDrive, Count,
}
