namespace Zandrofex.Game.Economy;

/// <summary>The rising sound of a bar that fills. Its length sets the bar's pace; without a sound that is one second.</summary>
public sealed class MeterSound(SoundEffectDefinition? definition)
{
    private SoundEffectInstance? voice;

    public float Length { get; } = definition?.GetMaxLength() is > 0f and var length ? length : 1f;

    /// <summary>Starts at a share of the sound's length.</summary>
    public void PlayFrom(float share)
    {
        Stop();
        voice = SoundEffectManager.Play(definition);
        if (voice is null)
            return;
        voice.Reserve();
        voice.AudioSource.Position = Math.Max(0f, share) * Length;
    }

    public void Stop()
    {
        if (voice.Exists())
        {
            voice.Stop();
            voice.Release();
        }

        voice = null;
    }
}
