namespace Zandrofex.Content.Stages;

/// <summary>
/// Hits a hero who passes its <see cref="PathObstacle"/> without the right move. A volume would not do: rolling, ducking and hopping
/// on a ride move his limbs and leave his collider as it is.
/// </summary>
public sealed class DodgedObstacle : Component
{
    public SceneObject? hitEffect;

    private PathObstacle obstacle = null!;
    private bool wasAhead;

    protected override void OnCreate() => obstacle = Require<PathObstacle>();

    protected override void OnUpdate()
    {
        if (Hero.GetHero() is not { } hero)
            return;
        var isAhead = obstacle.Span.Centre.X > hero.Transform.Position.X;
        if (wasAhead && !isAhead && hero is { IsAlive: true, IsInvulnerable: false } && !Evades(hero))
        {
            EffectManager.SpawnEffect(hitEffect, hero.aimOrigin.Position, Quaternion.Identity);
            hero.ArmourController.Damage();
        }

        wasAhead = isAhead;
    }

    private bool Evades(Hero hero) => hero.IsDodging && hero.JumpState == (obstacle.Answer == ObstacleAnswer.Jump);
}
