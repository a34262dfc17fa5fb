/*
 * Hands out voices from two static pools, one for single sounds and one for definitions with
 * simultaneous sounds. Play asks ShouldPlay about a definition and goes on to PlayStandard, which
 * skips the frame and chance tests but still meets the voice limit in GetSoundInstance. That
 * method surveys the pool and then takes a free voice, steals one, refuses, or grows the pool.
 * OnCreate fills both pools; OnLateUpdate moves the active voices and cleans up the finished ones.
 * A voice becomes free by ceasing to be active, without being handed back.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>Plays sound effects on pooled voices. A play that is refused gives no voice.</summary>
public sealed class SoundEffectManager : Component
{
    private const int SimultaneousSourceCount = 5;

    /// <summary>
    /// Both counts stand before the lists because static initialisers run in textual order, and the
    /// lists take them as capacities.
    /// </summary>
    public static int preAllocateSoundInstanceCount = 40;
    public static int preAllocateSimSoundInstanceCount = 4;
    public static readonly List<SoundEffectInstance> soundInstances = new(preAllocateSoundInstanceCount);
    public static readonly List<SoundEffectInstance> simSoundInstances = new(preAllocateSimSoundInstanceCount);
    public static SoundEffectManager? manager;

    public AudioSource AudioSource2D = null!;
    [RunTime] public int activeEffects;

    private static SceneObject? ControllerObject => AudioController.GetInstance()?.SceneObject;

    public static SoundEffectInstance? Play(SoundEffectDefinition? definition, SceneObject? sourceObject = null, float delay = 0f)
    {
        if (definition is null || !SoundEffectDefinition.ShouldPlay(definition))
            return null;
        // The controller's object stands in for a missing owner; an attached loop left without one
        // would be logged as an error and then ended by UpdateInstance.
        if (!sourceObject.Exists() || definition.attachType == SoundEffectDefinition.AttachType.Global)
            sourceObject = ControllerObject;
        return PlayStandard(definition, sourceObject, delay);
    }

    public static SoundEffectInstance? Play(SoundEffectDefinition? definition, Vector3 position, float delay = 0f) =>
        SoundEffectDefinition.ShouldPlay(definition) ? PlayStandard(definition, position, delay) : null;

    /// <summary>A bare clip plays with the default settings, and knows no limits.</summary>
    public static SoundEffectInstance? Play(ClipOrDefinition sound, SceneObject? sourceObject = null)
    {
        // An unset sound takes this path as well, and its null definition ends the play.
        if (sound.Clip is null)
            return Play(sound.Definition, sourceObject);
        var voice = GetSoundInstance(null);
        voice?.PlayStandard(sound.Clip, AudioController.DefaultAudioSourceSettings, sourceObject);
        return voice;
    }

    public static SoundEffectInstance? PlayStandard(SoundEffectDefinition? definition, SceneObject? sourceObject, float delay = 0f)
    {
        var voice = definition.Exists() ? GetSoundInstance(definition) : null;
        voice?.PlayStandard(definition, sourceObject, delay);
        return voice;
    }

    public static SoundEffectInstance? PlayStandard(SoundEffectDefinition? definition, Vector3 position, float delay = 0f)
    {
        // With no owner, UpdateInstance finds no transform to follow, so the position set below is
        // not overwritten.
        var voice = PlayStandard(definition, sourceObject: null, delay);
        voice?.Transform.Position = position;
        return voice;
    }

    public static void PlayUISound(ClipOrDefinition sound, SceneObject? sourceObject = null)
    {
        if (sound.Definition.Exists() && sourceObject.Exists())
            Play(sound.Definition, sourceObject);
        else
            UIMenuManager.PlayUISound(sound);
    }

    public static void Play2DSound(AudioClip? clip) => manager.OrNull()?.AudioSource2D.PlayOneShot(clip);

    public static float GetLength(SoundEffectInstance? voice) => voice.OrNull()?.Length ?? 0f;

    public static SoundEffectInstance? GetSoundInstance(SoundEffectDefinition? definition)
    {
        var pool = PoolFor(definition);
        var (free, copies, oldest) = Survey(pool, definition);
        // The limit comes before the free voices: with voiceLimit 3 and three active copies, the
        // oldest copy is handed over even if idle voices remain. A limit of 0 with no copies gives
        // null, since there is no oldest.
        if (definition is not null && copies >= definition.voiceLimit)
            return definition.steal == SoundEffectDefinition.StealBehaviour.DoNotPlay ? null : oldest;
        // Nothing marks the voice as taken here. It counts as free until it is played or reserved,
        // so a second request before that can return the same one.
        if (free is not null)
            return free;

        Log.Warning(pool == soundInstances ? "New Sound Instance" : "New Sim Sound Instance");
        return Grow(pool);
    }

    public static int GetVoiceCount(SoundEffectDefinition definition) => Survey(PoolFor(definition), definition).Copies;

    public static SoundEffectInstance CreateSoundEffectInstance(string name, int sourceCount, List<SoundEffectInstance> pool)
    {
        var voice = new SceneObject(name, ControllerObject?.Transform).Add<SoundEffectInstance>();
        // PlayStandard needs the sources, so they are added before the pool can hand the voice
        // out.
        voice.Initialise(sourceCount);
        pool.Add(voice);
        return voice;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < preAllocateSoundInstanceCount; i++)
            Grow(soundInstances);
        for (var i = 0; i < preAllocateSimSoundInstanceCount; i++)
            Grow(simSoundInstances);
        manager = this;
    }

    protected override void OnLateUpdate() => activeEffects = Tend(soundInstances) + Tend(simSoundInstances);

    protected override void OnDestroy()
    {
        Log.Info("Sound Instance Count " + soundInstances.Count);
        Log.Info("Sim Sound Instance Count " + simSoundInstances.Count);
    }

    private static List<SoundEffectInstance> PoolFor(SoundEffectDefinition? definition) =>
        definition is { simaltaniousSounds.Length: > 0 } ? simSoundInstances : soundInstances;

    /// <summary>
    /// The pool is recognised by reference: any list other than soundInstances gets voices with
    /// five sources.
    /// </summary>
    private static SoundEffectInstance Grow(List<SoundEffectInstance> pool) => pool == soundInstances
        ? CreateSoundEffectInstance("SoundInstance", 1, pool)
        : CreateSoundEffectInstance("SimSoundInstance", SimultaneousSourceCount, pool);

    private static (SoundEffectInstance? Free, int Copies, SoundEffectInstance? Oldest) Survey(
        List<SoundEffectInstance> pool, SoundEffectDefinition? definition)
    {
        SoundEffectInstance? free = null;
        SoundEffectInstance? oldest = null;
        var copies = 0;
        foreach (var voice in pool)
        {
            if (!voice.Exists())
                continue;
            if (!voice.IsActive)
            {
                free ??= voice;
            }
            else if (definition is not null && voice.definition == definition)
            {
                copies++;
                // startTime includes the delay, so a copy still waiting counts as newer than one
                // already sounding. On a tie the one earlier in the pool stays.
                if (oldest is null || voice.startTime < oldest.startTime)
                    oldest = voice;
            }
        }

        return (free, copies, oldest);
    }

    /// <summary>Moves the active voices, frees the finished ones, and returns how many are active.</summary>
    private static int Tend(List<SoundEffectInstance> pool)
    {
        var active = 0;
        foreach (var voice in pool)
        {
            if (!voice.Exists())
                continue;
            if (voice.IsActive)
            {
                // Counted before UpdateInstance, which may end a loop, so such a voice still adds
                // to this pass's figure.
                active++;
                voice.UpdateInstance();
            }
            else if (voice.Enabled)
            {
                // CleanUp clears Enabled, so an idle voice is cleaned once and then passed over
                // until a play enables it.
                voice.CleanUp();
            }
        }

        return active;
    }
}
