namespace Zandrofex.Game.Presentation;

/// <summary>What a sound field holds: a bare clip, a definition, or (by default) nothing.</summary>
public readonly record struct ClipOrDefinition
{
    private ClipOrDefinition(AudioClip? clip, SoundEffectDefinition? definition) => (Clip, Definition) = (clip, definition);

    public AudioClip? Clip { get; }

    public SoundEffectDefinition? Definition { get; }

    public bool IsSet => Clip is not null || Definition.Exists();

    public static implicit operator ClipOrDefinition(AudioClip? clip) => new(clip, null);

    public static implicit operator ClipOrDefinition(SoundEffectDefinition? definition) => new(null, definition);
}
