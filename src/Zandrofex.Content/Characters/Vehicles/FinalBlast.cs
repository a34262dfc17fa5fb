namespace Zandrofex.Content.Characters;

/// <summary>Hides the moment at which a large wreck is put away in one last explosion.</summary>
public sealed class FinalBlast : Component
{
    public Enemy enemy = null!;
    public EffectDefinition effect = null!;

    protected override void OnCreate() => enemy.onDestroyed += Explode;

    private void Explode()
    {
        if (!enemy.IsAlive && enemy.IsOnScreen)
            EffectManager.SpawnEffect(effect, enemy.Rigidbody.WorldCentreOfMass, Quaternion.Identity);
    }
}
