namespace Zandrofex.Content.Characters;

/// <summary>Keeps a beam, which leaves along its object's back axis, on the hero.</summary>
public sealed class BeamSight : Component
{
    protected override void OnLateUpdate()
    {
        if (Hero.GetHero().OrNull() is { } hero)
            Transform.Rotation = Quaternion.LookRotation(Transform.Position - hero.EnemyAimPosition);
    }
}
