namespace Zandrofex.Content.Sounds;

/// <summary>The families to which the game's sounds belong. A new sound is one line: see any class beside <see cref="UISounds"/>.</summary>
public static class Sfx
{
    public static SoundFamily UI { get; } = new(Mix.UI, spatialBlend: 0f, pitchSpread: 0f, priority: 32);

    /// <summary>Warnings and rewards within a level, which must cut through slow motion.</summary>
    public static SoundFamily Cue { get; } = new(Mix.Level, spatialBlend: 0f, pitchSpread: 0f, priority: 48);

    public static SoundFamily Hero { get; } = new(Mix.Hero, spatialBlend: 0.2f, pitchSpread: 0.04f, priority: 64);

    public static SoundFamily World { get; } = InTheWorld(Mix.World);

    public static SoundFamily EnemyEngine { get; } = InTheWorld(Mix.EnemyEngines);

    public static SoundFamily Podium { get; } = new(Mix.FlagFlames, spatialBlend: 0f, pitchSpread: 0f, priority: 160);

    /// <summary>Placed in the scene, with a little luck in the pitch.</summary>
    private static SoundFamily InTheWorld(MixerGroup group) => new(group, spatialBlend: 0.85f, pitchSpread: 0.07f, priority: 128);
}
