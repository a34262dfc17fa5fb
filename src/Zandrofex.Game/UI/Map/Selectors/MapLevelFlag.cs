namespace Zandrofex.Game.UI;

/// <summary>The flag on a level that has been won.</summary>
public sealed class MapLevelFlag : Component
{
    public Animator Animator = null!;

    public void SpawnStatic() => Animator.Play("Static", 0, 0f);

    public void PlaySpawnAnimation() => Animator.Play("Spawn", 0, 0f);
}
