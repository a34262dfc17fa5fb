/*
 * Slows time through a routine that counts down in real time, then restores it. The hero field
 * marks an effect in progress: OnActivate sets it, and RestoreTime clears it on expiry or reset.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Slow motion for a stretch of real time.</summary>
public sealed class HeroTime : PowerUpKind
{
    private const float SlowScale = 0.5f;
    private const float BlendSpeed = 0.3f;
    private const float HurryFrom = 2.5f;

    public float duration = 10f;
    public AudioClip? powerUpMusicClip;
    public ClipOrDefinition timerBlipClip;
    public ClipOrDefinition expiredClip;

    // Set for as long as this power-up holds a request for slow motion on him.
    private Hero? hero;

    protected override void OnActivate()
    {
        // Ends a run still in progress, so two countdowns never overlap.
        OnReset();
        hero = Hero.GetHero().OrNull();
        if (hero is not null)
            StartRoutine(SlowTime(hero));
    }

    protected override void OnReset()
    {
        StopAllRoutines();
        RestoreTime();
    }

    private IEnumerator<Wait> SlowTime(Hero slowed)
    {
        PowerUpShow.StartMusic(powerUpMusicClip);
        SoundEffectManager.Play(activatedClip, SceneObject);
        PowerUpShow.SpawnOnChest(activationEffect, slowed);
        slowed.Herotime = true;
        TimeController.BlendToTimeScale(SlowScale, BlendSpeed);

        var nextBlip = duration - 1f;
        for (var left = duration; left > 0f; left -= TimeController.deltaRealtime)
        {
            if (left <= nextBlip)
            {
                SoundEffectManager.PlayUISound(timerBlipClip);
                // Blips come each second, then every 0.2 s near the end. With a duration of 10
                // they fall at about 9, 8 and so on to 2, then 1.8, 1.6 and onwards.
                nextBlip -= left > HurryFrom ? 1f : 0.2f;
            }

            yield return Wait.Frame;
        }

        SoundEffectManager.PlayUISound(expiredClip);
        RestoreTime();
    }

    private void RestoreTime()
    {
        // Makes a second call harmless: time and music are restored only once per activation.
        if (hero is null)
            return;

        // A destroyed hero is skipped, but the time scale must still return to 1.
        hero.OrNull()?.Herotime = false;
        hero = null;
        TimeController.BlendToTimeScale(1f, BlendSpeed);
        PowerUpShow.EndMusic(powerUpMusicClip);
    }
}
