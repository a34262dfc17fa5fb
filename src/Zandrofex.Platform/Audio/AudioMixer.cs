namespace Zandrofex.Platform.Audio;

/// <summary>The named parameters that a tree of <see cref="MixerGroup"/>s reads.</summary>
public sealed class AudioMixer : Asset
{
    public const float SilentDecibels = -80f;

    /// <summary>A low-pass cut-off, in hertz, that lets everything through.</summary>
    public const float OpenFrequency = 22000f;

    private readonly Dictionary<string, float> parameters;

    public AudioMixer(params (string Name, float Value)[] startingValues) => parameters = startingValues.ToDictionary();

    public float Get(string parameter) => parameters[Declared(parameter)];

    public void Set(string parameter, float value) => parameters[Declared(parameter)] = value;

    public static float ToGain(float decibels) => decibels <= SilentDecibels ? 0f : MathF.Pow(10f, decibels / 20f);

    private string Declared(string parameter) =>
        parameters.ContainsKey(parameter) ? parameter : throw new ArgumentException($"{this} has no parameter \"{parameter}\".");
}
