namespace Zandrofex.Game.Presentation;

/// <summary>Spawns an effect at its object whenever that hits something.</summary>
public sealed class CollisionEffect : Component, IContactListener
{
    public SceneObject collisionEffect = null!;

    public void OnContactEnter(Contact contact) => EffectManager.SpawnEffect(collisionEffect, Transform.Position, Quaternion.Identity);
}
