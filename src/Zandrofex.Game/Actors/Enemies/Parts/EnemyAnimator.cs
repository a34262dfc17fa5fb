/*
 * Forwards animation clip events to the enemy, checking sound definitions on the way.
 */
namespace Zandrofex.Game.Actors;

/// <summary>Receives the events of an enemy's clips, beside its animator.</summary>
public sealed class EnemyAnimator : Component
{
    public Enemy enemy = null!;

    public void PrepareShot(int index) => enemy.PrepareShot(index);

    public void PlayFoleySound(SoundEffectDefinition? definition) => enemy.PlayFoleySound(Checked(definition));

    public void PlayVoiceSound(SoundEffectDefinition? definition) => enemy.PlayVoiceSound(Checked(definition));

    private static SoundEffectDefinition? Checked(SoundEffectDefinition? definition)
    {
        // A missing sound is logged but still passed on, so the enemy's method is called either
        // way.
        if (!definition.Exists())
            Log.Error("Not sound set");
        return definition;
    }
}
