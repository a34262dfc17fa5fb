using System.Runtime.CompilerServices;

namespace Zandrofex.Content.Kit;

/// <summary>Defines sounds that share a mixer group and a sense of place. Each is named after the property that holds it.</summary>
/// <param name="spatialBlend">From 0, heard the same everywhere, to 1, placed in the scene.</param>
/// <param name="pitchSpread">How far the pitch of a play strays, unless a sound says otherwise.</param>
public sealed class SoundFamily(MixerGroup group, float spatialBlend, float pitchSpread, int priority)
{
    /// <param name="takes">How many clips to make from the recipe, each with its own luck.</param>
    public SoundEffectDefinition Once(
        float seconds,
        float decibels,
        Func<Synth, Signal> recipe,
        int takes = 1,
        float? spread = null,
        int voices = 3,
        [CallerMemberName] string name = "")
    {
        var clips = Enumerable.Range(1, takes).Select(take => SynthClip.Once(takes == 1 ? name : name + take, seconds, recipe));
        return Define(name, decibels, spread ?? pitchSpread, new SoundEffectDefinition { clips = [.. clips], voiceLimit = voices });
    }

    /// <summary>One clip from each recipe, for sounds whose takes must differ by more than luck.</summary>
    public SoundEffectDefinition OneOf(float seconds, float decibels, Func<Synth, Signal>[] recipes, [CallerMemberName] string name = "")
    {
        var clips = recipes.Select((recipe, i) => SynthClip.Once(name + (i + 1), seconds, recipe));
        return Define(name, decibels, pitchSpread, new SoundEffectDefinition { clips = [.. clips], voiceLimit = 2 });
    }

    public SoundEffectDefinition Loop(float seconds, float decibels, Func<Synth, Signal> recipe, [CallerMemberName] string name = "") =>
        Define(name, decibels, 0f, new SoundEffectDefinition { clips = [SynthClip.Loop(name, seconds, recipe)], loop = true, voiceLimit = 6 });

    /// <summary>A loop that is already made, heard through this family: it shares the clip.</summary>
    public SoundEffectDefinition Loop(SoundEffectDefinition loop, float decibels, [CallerMemberName] string name = "") =>
        Define(name, decibels, 0f, new SoundEffectDefinition { clips = [.. loop.clips], loop = true, voiceLimit = loop.voiceLimit });

    /// <summary>For a jingle that is written as a score.</summary>
    public SoundEffectDefinition Of(AudioClip clip, float decibels) =>
        Define(clip.Name, decibels, 0f, new SoundEffectDefinition { clips = [clip], voiceLimit = 1 });

    private SoundEffectDefinition Define(string name, float decibels, float spread, SoundEffectDefinition definition)
    {
        var volume = AudioMixer.ToGain(decibels);
        definition.audioMixerGroup = group;
        definition.spatialBlend = spatialBlend;
        definition.priority = priority;
        definition.volumeRange = new MinMaxValue(volume * (1f - 2f * spread), volume);
        definition.pitchRange = new MinMaxValue(1f - spread, 1f + spread);
        return Template.Of(definition, name);
    }
}
