/*
 * Plays one sound, with its simultaneous sounds, on a fixed set of sources, and tells the pool
 * when it can be used again. Initialise has to run before any play, which needs at least one
 * source. PlayStandard clears the last sound, puts the new settings on the first source, attaches
 * the voice to its owner and starts it. While IsActive holds, SoundEffectManager calls
 * UpdateInstance to follow the owner, and afterwards CleanUp. The first activeAudioSourceCount
 * sources are the ones in use, and the setters, Play and Stop touch only those.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>A pooled voice. Whoever wants to keep hold of one reserves it, and releases it when done.</summary>
public sealed class SoundEffectInstance : Component
{
    /// <summary>
    /// Far enough below zero that neither start test in IsActive holds for a voice that has not
    /// started.
    /// </summary>
    private const int Never = -100;
    private const int BusyFrames = 2;
    private const float BusySeconds = 0.1f;

    [RunTime] public int activeAudioSourceCount;
    [RunTime] public AudioSource[] AudioSources = [];
    [RunTime] public SoundEffectDefinition? definition;
    [RunTime] public SceneObject? sourceObject;
    [RunTime] public Transform? sourceTransform;
    [RunTime] public float Length;
    [RunTime] public float startTime = Never;
    [RunTime] public int startFrame = Never;
    [RunTime] public SoundEffectDefinition.AttachType attachType;
    [RunTime] public bool reserved;

    public AudioSource AudioSource => AudioSources[0];

    public bool IsPlaying => AudioSources.Length > 0 && AudioSource.IsPlaying;

    /// <summary>
    /// A started voice stays taken for two more frames and until 0.1 s after its planned start,
    /// even if no source reports playing yet. With a delay of 3 s at game time 10, startTime is 13
    /// and the voice is held until 13.1.
    /// </summary>
    public bool IsActive => reserved || IsPlaying || Time.Frame <= startFrame + BusyFrames || Time.GameTime < startTime + BusySeconds;

    public float Volume
    {
        get => AudioSource.Volume;
        set
        {
            foreach (var source in UsedSources)
                source.Volume = value;
        }
    }

    public float Pitch
    {
        get => AudioSource.Pitch;
        set
        {
            foreach (var source in UsedSources)
                source.Pitch = value;
        }
    }

    public MixerGroup? Output
    {
        get => AudioSource.Output;
        set
        {
            foreach (var source in UsedSources)
                source.Output = value;
        }
    }

    private ReadOnlySpan<AudioSource> UsedSources => AudioSources.AsSpan(0, activeAudioSourceCount);

    public void Initialise(int sourceCount = 1) =>
        AudioSources = [.. Enumerable.Range(0, sourceCount).Select(_ => SceneObject.Add<AudioSource>())];

    public void Reserve() => reserved = true;

    public void Release() => reserved = false;

    public void Stop()
    {
        // A reserved voice keeps its definition and owner, so that its holder can start it again
        // with Play.
        if (!reserved)
            Forget();
        foreach (var source in UsedSources)
            source.Enabled = false;
    }

    /// <summary>
    /// Restarts the used sources with the clips and settings they already have, without a delay.
    /// The argument replaces the reservation, so a holder who wants to keep the voice passes true.
    /// </summary>
    public void Play(bool reserve = false)
    {
        Enabled = true;
        reserved = reserve;
        foreach (var source in UsedSources)
        {
            source.Enabled = true;
            source.Play();
        }
    }

    /// <summary>The definition's simultaneous sounds start on the further sources, but not theirs in turn.</summary>
    public void PlayStandard(SoundEffectDefinition? sound, SceneObject? owner = null, float playDelay = 0f)
    {
        Clear();
        // With no clip the voice stays cleared and LastPlayedFrame is not touched, so this attempt
        // does not block another in the same frame.
        if (SoundEffectDefinition.SetAudioSourceSettings(sound, AudioSource) is null || sound is null)
            return;

        definition = sound;
        sound.LastPlayedFrame = Time.Frame;
        Attach(owner, sound.attachType);
        if (sound.loop && sourceTransform is null)
            Log.Error("no owner of looping sound!");
        StartFirstSource(sound.delay.RandomRange() + playDelay);
        StartSimultaneousSounds(sound, playDelay);
    }

    public void PlayStandard(AudioClip? clip, SoundEffectDefinition? settings, SceneObject? owner = null, float playDelay = 0f)
    {
        Clear();
        if (clip is null)
            return;

        Attach(owner, SoundEffectDefinition.AttachType.Attached);
        // The clip is assigned after the settings because missing settings empty the source. The
        // definition field stays null, so this voice does not count towards the voice limit of the
        // settings.
        SoundEffectDefinition.SetAudioSourceSettings(settings, AudioSource, setClip: false);
        AudioSource.Clip = clip;
        StartFirstSource(playDelay);
    }

    public void UpdateInstance()
    {
        if (attachType == SoundEffectDefinition.AttachType.Global)
            return;
        if (sourceTransform.Exists())
        {
            Transform.Position = sourceTransform.Position;
        }
        else if (definition is { loop: true })
        {
            // With its owner gone a loop would have no end, so it is stopped even if reserved.
            // Other sounds play out where they are.
            Stop();
            Release();
        }
    }

    public void CleanUp()
    {
        if (reserved)
        {
            Log.Error("should this happen?");
            return;
        }

        Enabled = false;
        definition = null;
        foreach (var source in AudioSources)
        {
            source.Clip = null;
            source.Enabled = false;
        }
    }

    private void Forget() => (definition, sourceObject, sourceTransform) = (null, null, null);

    private void Clear()
    {
        // The old sources must stop before the count drops to 0, because UsedSources is cut to
        // that count.
        foreach (var source in UsedSources)
            source.Stop();
        Forget();
        Enabled = true;
        activeAudioSourceCount = 0;
        Length = 0f;
        startTime = startFrame = Never;
    }

    private void Attach(SceneObject? owner, SoundEffectDefinition.AttachType type)
    {
        attachType = type;
        sourceObject = owner;
        sourceTransform = owner.OrNull()?.Transform;
        if (sourceTransform is not null)
            Transform.Position = sourceTransform.Position;
    }

    private void StartFirstSource(float delay)
    {
        startFrame = Time.Frame;
        startTime = Time.GameTime + MathF.Max(0f, delay);
        StartNextSource(delay);
    }

    private void StartSimultaneousSounds(SoundEffectDefinition sound, float playDelay)
    {
        foreach (var other in sound.simaltaniousSounds)
        {
            if (activeAudioSourceCount == AudioSources.Length)
                return;
            // A sound without a clip leaves the count alone, so the next one takes the same
            // source.
            if (SoundEffectDefinition.SetAudioSourceSettings(other, AudioSources[activeAudioSourceCount]) is not null)
                StartNextSource(sound.delay.RandomRange() + playDelay);
        }
    }

    private void StartNextSource(float delay)
    {
        var source = AudioSources[activeAudioSourceCount++];
        source.Stop();
        source.Enabled = true;
        source.PlayDelayed(delay);
        // The source that ends last decides: a delay of 0.5 s and a 2 s clip at pitch 2 give 0.5 +
        // 1 = 1.5 s.
        Length = MathF.Max(Length, delay + source.PlayLength());
    }
}
