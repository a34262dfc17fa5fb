namespace Zandrofex.Game.Weapons;

/// <summary>A line of fire, poured straight down across the target.</summary>
public sealed class NapalmStrike : Strike
{
    public Vector3 strikeDirection = new(20f, 0f, 0f);
    public float bombSpeed = 20f;
    public Projectile? projectileInstance;

    protected override Vector3 Sweep => strikeDirection;
}
