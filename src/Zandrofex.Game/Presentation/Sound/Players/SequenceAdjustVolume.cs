namespace Zandrofex.Game.Presentation;

/// <summary>Blends a sound's volume when its sequence node starts.</summary>
public sealed class SequenceAdjustVolume : Component
{
    public SoundEffect soundEffect = null!;
    public float volume = 1f;
    public float blendTime;

    public void OnSequenceStart() => soundEffect.OrNull()?.BlendVolume(volume, blendTime);

    protected override void OnCreate() => Get<LevelSequence>()?.onSequenceStart += _ => OnSequenceStart();
}
