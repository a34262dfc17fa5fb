namespace Zandrofex.Game.Levels;

/// <summary>Spawns an effect, by default at the step.</summary>
public sealed class SequencedEffect : OneShotStep
{
    public SceneObject effect = null!;
    public Transform? spawnTransform;

    protected override void Act()
    {
        var at = spawnTransform.OrNull() ?? Transform;
        EffectManager.SpawnEffect(effect, at.Position, at.Rotation);
    }
}
