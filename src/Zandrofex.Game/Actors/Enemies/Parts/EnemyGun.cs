/*
 * Turns a gun towards the hero each frame until the parent enemy's onKilled event stops it;
 * enabling the object again restarts it.
 */
namespace Zandrofex.Game.Actors;

/// <summary>Keeps a gun's barrel, its back axis, on the hero for as long as its enemy lives.</summary>
public sealed class EnemyGun : Component
{
    private const float CloseEnough = 0.9f;

    private bool alive = true;
    private Enemy? enemy;

    protected override void OnCreate()
    {
        enemy = GetInParent<Enemy>();
        enemy?.onKilled += OnKilled;
    }

    protected override void OnEnable() => alive = true;

    protected override void OnUpdate()
    {
        if (!alive || Hero.GetHero().OrNull() is not { } hero)
            return;

        var (position, target) = (Transform.Position, hero.EnemyAimPosition);
        // LookAt gets the target mirrored through the gun: from 0 with the hero at 10 it looks at
        // -10, which turns the back axis to the hero.
        if (Vector3.Dot(Transform.Forward, (target - position).Normalized) < CloseEnough)
            Transform.LookAt(2f * position - target, Transform.Parent?.Up ?? Vector3.Up);
    }

    protected override void OnDestroy() => enemy?.onKilled -= OnKilled;

    private void OnKilled() => alive = false;
}
