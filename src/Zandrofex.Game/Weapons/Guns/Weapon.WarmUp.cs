/*
 * Keeps the weapon's warmth between 0 and 1 and drives a looping sound from it. The trigger
 * operations call WarmUp or Cooldown, and both report through OnWarmUpChanged, which starts,
 * adjusts or stops the sound before it raises the event. AttemptFire and WillFire read the result
 * through HasWarmedUp.
 */
namespace Zandrofex.Game.Weapons;

public sealed partial class Weapon
{
    public bool requiresWarmUp;

    /// <summary>0 for a weapon that is always warm.</summary>
    public float warmUpDuration;
    public float coolDownDuration;
    public ClipOrDefinition warmUpSound;
    public Curve? warmUpPitch;
    public Curve? warmUpVolume;

    private float warmUp;
    private SoundEffectInstance? warmUpSource;

    public event Action<float>? onWarmUpChanged;

    public bool HasWarmedUp() => !requiresWarmUp || GetWarmupPercent() >= 1f;

    public float GetWarmupPercent() => warmUpDuration == 0f ? 1f : warmUp;

    public void WarmUp()
    {
        // A duration of 0 jumps to full and avoids a division by zero. With 2 s and frames of 0.02
        // s, each call adds 0.01.
        warmUp = warmUpDuration == 0f ? 1f : MathF.Clamp01(warmUp + Time.Delta / warmUpDuration);
        OnWarmUpChanged(GetWarmupPercent());
    }

    public void Cooldown()
    {
        warmUp = coolDownDuration == 0f ? 0f : MathF.Clamp01(warmUp - Time.Delta / coolDownDuration);
        OnWarmUpChanged(GetWarmupPercent());
    }

    public void OnWarmUpChanged(float fraction)
    {
        if (fraction <= 0f)
            StopWarmUpSound();
        else if (warmUpSound.IsSet)
            PlayWarmUpSound(fraction);
        onWarmUpChanged?.Invoke(fraction);
    }

    private void PlayWarmUpSound(float fraction)
    {
        if (!warmUpSource.Exists())
        {
            warmUpSource = SoundEffectManager.Play(warmUpSound, SceneObject);
            // Play may give no instance; the field then stays null and the next change tries
            // again.
            if (warmUpSource is null)
                return;

            warmUpSource.Reserve();
            warmUpSource.AudioSource.Loop = true;
        }

        // The fraction is stretched over the curve's length: 0.5 on a curve of length 2 reads it
        // at 1.
        if (warmUpPitch is not null)
            warmUpSource.Pitch = warmUpPitch.Evaluate(fraction * warmUpPitch.Length);
        if (warmUpVolume is not null)
            warmUpSource.Volume = warmUpVolume.Evaluate(fraction * warmUpVolume.Length);
    }

    private void StopWarmUpSound()
    {
        warmUpSource.OrNull()?.Stop();
        warmUpSource.OrNull()?.Release();
        warmUpSource = null;
    }
}
