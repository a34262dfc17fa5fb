/*
 * Moves a running target on with each shot and lets the texture offset catch up smoothly.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Feeds the picture of an ammunition belt on by one round for each shot.</summary>
public sealed class WeaponTextureScroll : Component
{
    public Renderer? weaponRenderer;
    public float scrollPerBullet;
    public Weapon weapon = null!;

    private float bulletValueTarget;
    private float bulletValue;

    public void OnFire() => bulletValueTarget += scrollPerBullet;

    protected override void OnCreate() => weapon.onFire += OnFire;

    protected override void OnUpdate()
    {
        // At 10 shots a second and 0.25 a round it moves 2.5 a second, so one round takes the 0.1
        // seconds between shots.
        bulletValue = MathF.MoveTowards(bulletValue, bulletValueTarget, MathF.Abs(weapon.bulletsPerSecond * scrollPerBullet) * Time.Delta);
        weaponRenderer.OrNull()?.SharedMaterial.MainTextureOffset = new Vector2(MathF.Repeat(bulletValue, 1f), 0f);
    }
}
