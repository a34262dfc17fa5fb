/*
 * Turns one sound's tuning data into settings on an AudioSource, and decides whether a play may go
 * ahead. ShouldPlay is asked first; SetAudioSourceSettings then picks a clip through SelectClip,
 * draws a pitch and a volume, and copies the mixer group and spatial values. The last clip index,
 * the carried luck and LastPlayedFrame sit on the definition itself, so plays from different
 * callers influence one another. SoundEffectInstance writes LastPlayedFrame once a clip has been
 * found, and SoundEffectManager applies the voice limit and the steal choice.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>One named sound: its clips, how they vary, where they go and how often they may play. All its users share it.</summary>
public sealed class SoundEffectDefinition : Component
{
    public enum ClipSelectionType
    {
        RandomNoRepeat,
        Sequential,
        SequentialManualReset,
    }

    /// <summary>
    /// At the voice limit, SoundEffectManager.GetSoundInstance refuses the play only for DoNotPlay;
    /// the other two values both hand over the copy with the earliest startTime.
    /// </summary>
    public enum StealBehaviour
    {
        Oldest,
        LowestPriority,
        DoNotPlay,
    }

    public enum AttachType
    {
        Attached,
        Global,
    }

    /// <summary>How many levels of simultaneous sounds <see cref="GetMaxLength"/> measures.</summary>
    public const int MaxDepth = 1;

    public static bool debugSound;

    public MixerGroup? audioMixerGroup;
    public MinMaxValue volumeRange = new(1f, 1f);
    public MinMaxValue pitchRange = new(1f, 1f);
    [AdvancedRange(-1f, 1f, "left", "right")] public float panStereo;
    [AdvancedRange(0f, 1f, "2D", "3D")] public float spatialBlend;
    public float dopplerLevel;
    public float spread;
    public AudioRolloffMode rolloffMode = AudioRolloffMode.Linear;
    public MinMaxValue rolloffDistance = new(30f, 500f);
    public ClipSelectionType clipSelectionMethod;
    public List<AudioClip?> clips = [];
    /// <summary>
    /// One entry or more sends the sound to the pool whose voices have several sources. Entries
    /// that yield no clip are skipped.
    /// </summary>
    public SoundEffectDefinition?[] simaltaniousSounds = [];
    public bool loop;
    public MinMaxValue delay = new(0f, 0f);
    public AttachType attachType;
    public bool repeat;
    public MinMaxValue repeatDelay = new(0f, 0f);
    public float playChance = 1f;
    public bool onePlayPerFrame = true;
    public StealBehaviour steal = StealBehaviour.LowestPriority;
    public int voiceLimit = 3;
    public int priority = 128;

    /// <summary>
    /// Zero or less means not yet measured. A positive length is kept, so later changes to the
    /// clips or the delay do not show in it.
    /// </summary>
    private float cachedLongestLength = -1f;
    private float accumulatedChance;
    private AudioClip? previousClip;
    private int previousClipIndex = -1;

    public static bool DebugSound => debugSound && DebugZandrofex.IsDebugBuild;

    /// <summary>Before the first play it matches no frame, not even the one in which the game boots.</summary>
    public int LastPlayedFrame { get; set; } = -1;

    public float RandomPitch => pitchRange.RandomRange();

    public float Volume => volumeRange.RandomRange();

    public static void ResetClipSelection(SoundEffectDefinition? definition)
    {
        if (!definition.Exists())
            return;
        definition.previousClip = null;
        definition.previousClipIndex = -1;
    }

    public static AudioClip? GetRandomClip(SoundEffectDefinition? definition, AudioClip? fallback) =>
        definition.Exists() ? definition.SelectClip() : fallback;

    /// <summary>
    /// The fallback is drawn before the definition is looked at, even when the definition then
    /// supplies the clip.
    /// </summary>
    public static AudioClip? GetRandomClip(SoundEffectDefinition? definition, List<AudioClip> fallbacks) =>
        GetRandomClip(definition, fallbacks.GetRandomElement());

    public static float GetRandomPitch(SoundEffectDefinition? definition, float fallback) => definition.OrNull()?.RandomPitch ?? fallback;

    public static float GetVolume(SoundEffectDefinition? definition, float fallback) => definition.OrNull()?.Volume ?? fallback;

    public static MixerGroup? GetAudioMixerGroup(SoundEffectDefinition? definition)
    {
        if (!definition.Exists())
            return null;
        if (definition.audioMixerGroup is not null)
            return definition.audioMixerGroup;
        Log.Info("Mixer group not set in definition: " + definition.SceneObject.Name);
        return AudioController.DefaultAudioSourceSettings?.audioMixerGroup;
    }

    /// <summary>Returns the clip that is on the source afterwards. The choice of clip moves on even when the clip is not set.</summary>
    public static AudioClip? SetAudioSourceSettings(SoundEffectDefinition? definition, AudioSource? source, bool setClip = true)
    {
        if (!source.Exists())
            return null;
        // Without a definition the source loses its clip, whatever setClip says, so a caller with
        // a clip of its own must assign it afterwards.
        if (!definition.Exists())
            return source.Clip = null;

        var clip = definition.SelectClip();
        if (setClip)
            source.Clip = clip;
        source.Pitch = definition.RandomPitch;
        source.Output = GetAudioMixerGroup(definition);
        source.Volume = definition.Volume;
        source.Priority = definition.priority;
        source.Loop = definition.loop;
        definition.CopySpatialSettings(source);
        return source.Clip;
    }

    public static bool ShouldPlay(SoundEffectDefinition? definition)
    {
        // The frame test comes before the chance, so a second request in the same frame leaves the
        // carried luck untouched. Loops are exempt from it.
        if (!definition.Exists() || (!definition.loop && definition.onePlayPerFrame && definition.LastPlayedFrame == Time.Frame))
            return false;
        return definition.playChance >= 1f || definition.TakeChance();
    }

    public AudioClip? SelectClip()
    {
        if (clips.Count == 0)
            return null;

        AudioClip? clip = null;
        // A single clip bypasses the selection and leaves previousClipIndex as it was.
        if (clips.Count == 1)
            clip = clips[0];
        else if (NextClipIndex() is { } index)
            clip = previousClip = clips[previousClipIndex = index];

        if (clip is null)
            Log.Error($"Null clip in definition: {SceneObject.Name} ---- {previousClipIndex}");
        return clip;
    }

    public float GetMaxLength(int depth = 0)
    {
        if (cachedLongestLength > 0f)
            return cachedLongestLength;

        var longest = 0f;
        foreach (var clip in clips)
            longest = MathF.Max(longest, clip?.Length ?? 0f);
        foreach (var other in depth < MaxDepth ? simaltaniousSounds : [])
            longest = MathF.Max(longest, other.OrNull()?.GetMaxLength(depth + 1) ?? 0f);
        return cachedLongestLength = delay.Max + longest * pitchRange.Min;
    }

    /// <summary>
    /// The random choice leaves out the last index and moves one up when it hits the previous one:
    /// with four clips and 2 played last, a drawn 2 becomes 3, still in range. Before the first
    /// pick, or with fewer than three clips, it may draw any clip, even a repeat. Sequential starts
    /// at -1 + 1 = 0 and wraps round; SequentialManualReset stays on the last clip until
    /// ResetClipSelection.
    /// </summary>
    private int? NextClipIndex() => clipSelectionMethod switch
    {
        ClipSelectionType.RandomNoRepeat when clips.Count < 3 || previousClipIndex < 0 => Rng.Range(0, clips.Count),
        ClipSelectionType.RandomNoRepeat => Rng.Range(0, clips.Count - 1) is var drawn && drawn == previousClipIndex ? drawn + 1 : drawn,
        ClipSelectionType.Sequential => (previousClipIndex + 1) % clips.Count,
        ClipSelectionType.SequentialManualReset => Math.Min(previousClipIndex + 1, clips.Count - 1),
        _ => null,
    };

    /// <summary>Luck is carried over from play to play, so that a sound is never long absent nor heard many times running.</summary>
    private bool TakeChance()
    {
        // With playChance 0.5 and a random value of 0.4 each time, the first play brings the sum
        // to 0.4, below the threshold of 0.5, and is refused. The second reaches 0.8, plays, and
        // leaves -0.2, which makes the next play less likely.
        accumulatedChance += 2f * Rng.Value() * playChance;
        if (accumulatedChance < 1f - playChance)
            return false;
        accumulatedChance -= 1f;
        return true;
    }

    private void CopySpatialSettings(AudioSource source)
    {
        var isCustom = rolloffMode == AudioRolloffMode.Custom;
        if (isCustom && DebugSound)
            Log.Warning("AudioRolloffMode.Custom not supported. Setting to Linear");
        source.RolloffMode = isCustom ? AudioRolloffMode.Linear : rolloffMode;
        source.Pan = panStereo;
        source.SpatialBlend = spatialBlend;
        source.Spread = spread;
        source.DopplerLevel = dopplerLevel;
        source.MinDistance = rolloffDistance.Min;
        source.MaxDistance = rolloffDistance.Max;
    }
}
