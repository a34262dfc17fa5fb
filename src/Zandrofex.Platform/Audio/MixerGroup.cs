namespace Zandrofex.Platform.Audio;

/// <summary>A bus of the mixer. What is routed to it also passes through its parents.</summary>
public sealed class MixerGroup : Asset
{
    public MixerGroup(string name, AudioMixer mixer) => (Name, Mixer) = (name, mixer);

    public MixerGroup(string name, MixerGroup parent) : this(name, parent.Mixer) => Parent = parent;

    public AudioMixer Mixer { get; }

    public MixerGroup? Parent { get; }

    public float Decibels { get; init; }

    /// <summary>A parameter in decibels, added to <see cref="Decibels"/>.</summary>
    public string? VolumeParameter { get; init; }

    /// <summary>A parameter that scales the speed of play.</summary>
    public string? PitchParameter { get; init; }

    /// <summary>A parameter in hertz.</summary>
    public string? LowPassParameter { get; init; }

    public float Gain => AudioMixer.ToGain(Decibels + Read(VolumeParameter, 0f)) * (Parent?.Gain ?? 1f);

    public float Pitch => Read(PitchParameter, 1f) * (Parent?.Pitch ?? 1f);

    public float CutOff => MathF.Min(Read(LowPassParameter, AudioMixer.OpenFrequency), Parent?.CutOff ?? AudioMixer.OpenFrequency);

    private float Read(string? parameter, float otherwise) => parameter is null ? otherwise : Mixer.Get(parameter);
}
