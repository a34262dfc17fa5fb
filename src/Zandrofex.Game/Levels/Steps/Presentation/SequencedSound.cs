namespace Zandrofex.Game.Levels;

/// <summary>Plays a sound, by default at the step.</summary>
public sealed class SequencedSound : OneShotStep
{
    public SceneObject? sourceObject;
    public ClipOrDefinition soundDefinition;

    /// <summary>An older way to give <see cref="sourceObject"/>.</summary>
    public AudioSource? AudioSource;

    protected override void Act()
    {
        if (!sourceObject.Exists() && AudioSource.Exists())
        {
            Log.Warning("obsolete. set sourceObject directly");
            sourceObject = AudioSource.SceneObject;
        }

        sourceObject = sourceObject.OrNull() ?? SceneObject;
        SoundEffectManager.Play(soundDefinition, sourceObject);
    }
}
