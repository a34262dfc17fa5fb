/*
 * Plays one sound effect when the configured `playWhen` moment arrives. Engine callbacks, input
 * and menu handlers pass their moment to `AttemptPlay`, which drops a mismatch, cancels a waiting
 * repeat and goes on to `Play`. `Play` applies the play count and calls `PlaySound`, which lets go
 * of the old voice, reserves the new one and books the next repeat. Disabling resets the count,
 * cancels repeats and releases the voice, so a later enabling starts afresh.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>Plays a sound for its object at a chosen moment, and holds the voice until the next play or until it is disabled.</summary>
public abstract class SoundPlayer : Component
{
    public SoundEffectDefinition? soundEffectDefinition;
    public PlayWhen playWhen;

    /// <summary>If not, only the first play after each enabling sounds.</summary>
    public bool canPlayMultipleTimes = true;

    public SceneObject? sourceObject;
    public UIMenu? menu;
    [RunTime] public SoundEffectInstance? soundEffectInstance;

    private int playcount;
    private float maxLengthCache = -1f;
    private bool started;

    /// <summary>Returns the length of what was played, as do the other ways to play.</summary>
    public float AttemptPlay(PlayWhen moment)
    {
        if (moment != playWhen)
            return 0f;
        CancelCalls();
        return Play();
    }

    /// <summary>
    /// The play is counted before the sound is attempted, so one that yields no voice still uses up
    /// a single permitted play. A repeat booked by `PlaySound` comes back here too, so without
    /// `canPlayMultipleTimes` it returns 0 and the repeating ends.
    /// </summary>
    public float Play()
    {
        if (!canPlayMultipleTimes && playcount > 0)
            return 0f;
        playcount++;
        OnActivated();
        return PlaySound(soundEffectDefinition);
    }

    /// <summary>Ends the repeats. What is sounding plays on.</summary>
    public virtual void Stop() => CancelCalls();

    public float PlaySoundEffect(SoundEffectDefinition? definition) => PlaySound(definition);

    public float PlayProxyClip(SoundEffectDefinition? definition) => PlaySound(definition);

    /// <summary>
    /// Caches a positive length; a result of 0 is worked out again on the next call.
    /// </summary>
    public float GetMaxLength() =>
        maxLengthCache > 0f ? maxLengthCache : maxLengthCache = soundEffectDefinition.OrNull()?.GetMaxLength() ?? LengthWithoutDefinition();

    /// <summary>
    /// At most one of the two attempts plays, since `playWhen` holds a single moment.
    /// </summary>
    public void OnInputDown()
    {
        AttemptPlay(PlayWhen.OnInputDown);
        AttemptPlay(PlayWhen.OnInput);
    }

    public void OnInputUp()
    {
        AttemptPlay(PlayWhen.OnInputUp);
        AttemptPlay(PlayWhen.OnInput);
    }

    public void MenuOnTransitionOn(UIMenuManager.TransitionType type) => AttemptPlay(PlayWhen.MenuTransitionOn);

    public void MenuOnTransitionOff(UIMenuManager.TransitionType type) => AttemptPlay(PlayWhen.MenuTransitionOff);

    protected override void OnCreate()
    {
        sourceObject = sourceObject.OrNull() ?? SceneObject;
        if (!menu.Exists() && playWhen is PlayWhen.MenuTransitionOn or PlayWhen.MenuTransitionOff)
        {
            Log.Warning($"{SceneObject.Name} has to look up its menu");
            menu = Get<UIMenu>();
        }

        // `OnDestroy` unsubscribes from whatever `menu` then holds, so the field must keep the
        // same menu in between.
        menu?.onActivated += MenuOnTransitionOn;
        menu?.onTransitionOff += MenuOnTransitionOff;
    }

    protected override void OnDestroy()
    {
        menu?.onActivated -= MenuOnTransitionOn;
        menu?.onTransitionOff -= MenuOnTransitionOff;
    }

    protected override void OnStart()
    {
        AttemptPlay(PlayWhen.OnStart);
        // `OnEnable` does nothing until `started` is set, so the play for the first enabling is
        // made from here.
        if (started)
            return;
        started = true;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (started)
            AttemptPlay(PlayWhen.OnEnable);
    }

    protected override void OnDisable()
    {
        playcount = 0;
        CancelCalls();
        ReleaseVoice();
    }

    protected virtual void OnActivated()
    {
    }

    protected virtual float LengthWithoutDefinition() => 0f;

    protected virtual float PlaySound(SoundEffectDefinition? definition)
    {
        if (!definition.Exists())
            return 0f;
        // Releasing first stops a loop still held here, so the two do not overlap. A missing
        // definition returns earlier and leaves the held voice alone.
        ReleaseVoice();
        if (!Hold(SoundEffectManager.Play(definition, sourceObject)))
            return 0f;
        if (definition.repeat)
            CallLater(nameof(Play), RepeatDelay(definition));
        return SoundEffectManager.GetLength(soundEffectInstance);
    }

    protected bool Hold(SoundEffectInstance? voice)
    {
        // Assigned even when null, so the field then holds nothing and the caller learns of it
        // from the result.
        soundEffectInstance = voice;
        voice?.Reserve();
        return voice is not null;
    }

    /// <summary>A loop is stopped; anything else plays out unless told otherwise.</summary>
    protected void ReleaseVoice(bool alwaysStop = false)
    {
        if (soundEffectInstance.OrNull() is { } voice)
        {
            voice.Release();
            if (alwaysStop || voice.AudioSource.Loop)
                voice.Stop();
        }

        soundEffectInstance = null;
    }

    private static float RepeatDelay(SoundEffectDefinition definition)
    {
        // A draw of 0 or less counts as unset and falls back to a draw from `delay`.
        var delay = definition.repeatDelay.RandomRange();
        if (delay > 0f)
            return delay;
        Log.Warning($"repeat delay not set ({definition.SceneObject.Name})");
        return definition.delay.RandomRange();
    }
}
