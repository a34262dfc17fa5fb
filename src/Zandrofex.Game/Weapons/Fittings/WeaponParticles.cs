namespace Zandrofex.Game.Weapons;

/// <summary>Marks an object of a weapon as one that only emits particles.</summary>
public sealed class WeaponParticles : Component;
