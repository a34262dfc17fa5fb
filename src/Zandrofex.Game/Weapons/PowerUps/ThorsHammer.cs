namespace Zandrofex.Game.Weapons;

/// <summary>Bolts from one point high above the target.</summary>
public sealed class ThorsHammer : Strike
{
    public Projectile? projectileInstance;

    public ThorsHammer() => strikeHeight = 50f;
}
