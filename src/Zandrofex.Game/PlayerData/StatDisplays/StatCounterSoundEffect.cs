/*
 * Listens to a display's onDisplayChanged and plays a sound for the steps of a count, at most one
 * per playInterval. The pitch follows how far the count has come. A change whose start and target
 * are equal is not a count, so it is silent and only resets the clip selection.
 */
namespace Zandrofex.Game.PlayerData;

/// <summary>Ticks while the display beside it counts, in a pitch that rises with the count.</summary>
public sealed class StatCounterSoundEffect : Component
{
    public SoundEffectDefinition soundDefinition = null!;
    public float playInterval = 0.05f;
    public StatDisplayBase? display;

    private float lastPlayTime;

    protected override void OnEnable()
    {
        // A display that was assigned beforehand is kept.
        display = display.OrNull() ?? Require<StatDisplayBase>();
        display.onDisplayChanged += OnDisplayChanged;
        SoundEffectDefinition.ResetClipSelection(soundDefinition);
    }

    protected override void OnDisable() => display?.onDisplayChanged -= OnDisplayChanged;

    private void OnDisplayChanged(float newValue, float previous, float target)
    {
        if (previous == target)
        {
            SoundEffectDefinition.ResetClipSelection(soundDefinition);
            return;
        }

        // The level's clock starts again with each scene, which this object may outlive.
        if (Time.SinceLevelLoad < lastPlayTime)
            lastPlayTime = 0f;
        if (Time.SinceLevelLoad < lastPlayTime + playInterval)
            return;
        // The interval is used up even if the object is inactive or no voice is given.
        lastPlayTime = Time.SinceLevelLoad;

        // In a count from 100 to 200, the value 150 gives the middle of pitchRange. A count
        // downwards rises in pitch as well, since the progress matters and not the size.
        if (SceneObject.ActiveInHierarchy && SoundEffectManager.Play(soundDefinition, SceneObject) is { } voice)
            voice.AudioSource.Pitch = soundDefinition.pitchRange.Lerp(MathF.InverseLerp(previous, target, newValue));
        if (newValue == target)
            SoundEffectDefinition.ResetClipSelection(soundDefinition);
    }
}
