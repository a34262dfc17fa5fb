namespace Zandrofex.Game.Heroes;

/// <summary>How the hero's arms aim.</summary>
public enum WeaponAimState { WeaponSelected, HangSecondaryArm, MotorcycleSecondaryArm, NoAim, GrenadeAim, HangPrimaryArm, Count }
