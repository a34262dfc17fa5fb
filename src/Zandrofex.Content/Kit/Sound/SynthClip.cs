namespace Zandrofex.Content.Kit;

/// <summary>Turns a recipe into a clip. All come out about equally loud, so that a definition's volume alone sets the balance.</summary>
public static class SynthClip
{
    private const float Loudness = 0.3f;
    private const float Ceiling = 0.89f;
    private const float SubsonicHertz = 28f;
    private const float SeamSeconds = 0.03f;

    public static AudioClip Once(string name, float seconds, Func<Synth, Signal> recipe) => new(name, seconds, buffer =>
        recipe(new Synth(seconds, SeededBy(name))).HighPass(SubsonicHertz).Resize(buffer.Length)
            .Attack(0.0005f).Release(seconds * 0.2f).Level(Loudness, Ceiling).Samples.CopyTo(buffer));

    /// <summary>Whatever repeats in the recipe should do so a whole number of times in the loop.</summary>
    public static AudioClip Loop(string name, float seconds, Func<Synth, Signal> recipe) => new(name, seconds, buffer =>
    {
        var seam = Signal.Count(SeamSeconds);
        var loop = recipe(new Synth(seconds + SeamSeconds, SeededBy(name))).HighPass(SubsonicHertz).Resize(buffer.Length + seam);
        for (var i = 0; i < seam; i++)
            loop.Samples[i] = float.Lerp(loop.Samples[buffer.Length + i], loop.Samples[i], (float)i / seam);
        loop.Resize(buffer.Length).Level(Loudness, Ceiling).Samples.CopyTo(buffer);
    });

    /// <summary>A text's own hash code differs from run to run.</summary>
    internal static RandomStream SeededBy(string name) => new(name.Aggregate(0, (hash, letter) => hash * 31 + letter));
}
