/*
 * Gives the hero a timed spell of invincibility, run as one routine that starts the music and
 * effect, counts down with blips and then undoes it all. A revive starts it if the selected game
 * mode allows, and OnActivate does nothing in a tutorial level. Reset may come at any time, since
 * it stops the routine and shares its clean-up, TakeOffSuit.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>The robot suit that makes the hero invincible for a while after a revive.</summary>
public sealed class RoboVexmor : Component
{
    public Hero hero = null!;
    public float duration = 10f;
    public SceneObject? activationEffect;
    public Blinker? activationBlink;
    public Blinker? expiringBlink;
    public AudioClip? powerUpMusicClip;
    public ClipOrDefinition timerBlipClip;
    public ClipOrDefinition activatedClip;
    public ClipOrDefinition expiredClip;

    private Blinker? runningBlink;

    public bool active { get; private set; }

    public void OnActivate()
    {
        if (TutorialManager.TutorialLevelActive)
            return;

        // Ends an earlier run first, so that two countdowns do not run at once.
        Reset();
        StartRoutine(WearSuit());
    }

    public void Reset()
    {
        StopAllRoutines();
        TakeOffSuit();
    }

    protected override void OnCreate() => hero.onRevive += OnRevive;

    private void OnRevive()
    {
        if (GameModeController.GetSelectedGameModeDefinition() is { reviveRoboVexmor: true })
            OnActivate();
    }

    private IEnumerator<Wait> WearSuit()
    {
        PowerUpShow.StartMusic(powerUpMusicClip);
        SoundEffectManager.PlayUISound(activatedClip);
        PowerUpShow.SpawnOnChest(activationEffect, hero);
        hero.ArmourController.Invincible = active = true;

        var expiringFrom = expiringBlink.OrNull()?.Length() ?? 0f;
        var nextBlip = duration - 1f;
        // The countdown stands still while the hero is in the Revive state, so that time is not
        // taken from the suit.
        for (var left = duration; left > 0f; left -= hero.GamePlayState == HeroGamePlayState.Revive ? 0f : Time.Delta)
        {
            // With a duration of 10 and an expiring blink of length 2, blips come at about 9, 8
            // and so on down to 2 seconds left, then 0.2 apart.
            if (left <= nextBlip)
                nextBlip -= Blip(expiring: left <= expiringFrom);
            yield return Wait.Frame;
        }

        SoundEffectManager.PlayUISound(expiredClip);
        TakeOffSuit();
    }

    /// <summary>Returns the time to the next one.</summary>
    private float Blip(bool expiring)
    {
        SoundEffectManager.PlayUISound(timerBlipClip);
        if (!expiring)
            return 1f;

        runningBlink ??= Blinker.Blink(expiringBlink, hero.rendererExtra);
        return 0.2f;
    }

    private void TakeOffSuit()
    {
        runningBlink.OrNull()?.EndBlink();
        runningBlink = null;
        // Invincibility is cleared only if this suit had set it.
        if (active)
            hero.ArmourController.Invincible = active = false;
        PowerUpShow.EndMusic(powerUpMusicClip);
    }
}
