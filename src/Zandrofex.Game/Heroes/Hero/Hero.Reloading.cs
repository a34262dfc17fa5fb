/*
 * Decides when he reloads and carries the reload through. ScheduleReload sets a timer,
 * UpdateReload counts it down and calls StartReload once he is not aiming, and CompleteReload
 * refills the weapon unless the reload was cancelled. A running reload must keep stamping
 * ReloadStateFrame, since OnLateUpdate derives isReloading from it in every step. Weapons filled
 * in parts go round again, because Refill sets a short timer while ammo is still missing.
 */
namespace Zandrofex.Game.Heroes;

// He reloads by himself, soon after he stops firing.
public sealed partial class Hero
{
    public float reloadDelay = 0.5f;
    public float reloadDelayEmpty = 0.1f;
    public SpeechBubble? tutorialPopup;
    public Vector3 bubblePosition = new(0.5f, 0.75f, 0f);

    private const float ReloadWaitAfterAiming = 0.15f;
    private const float NextShellDelay = 0.01f;
    /// <summary>
    /// The hint needs more taps than this, so it comes at a count of 3 or higher.
    /// </summary>
    private const int TapsBeforeTutorial = 2;

    private bool isReloading;
    private bool triggerReload;
    private float reloadTimer;
    private float reloadWait;
    private int automaticWeaponTutorialTrigger;

    public bool IsReloading { get => isReloading && !ReloadCancelled; set => isReloading = value; }
    public bool ReloadCancelled { get; set; }
    public int ReloadStateFrame { get; set; } = Never;

    /// <summary>
    /// Closes both hands for the clip; Refill works out their openness again. Stamping the frame
    /// here keeps isReloading true through the first step.
    /// </summary>
    public void StartReload()
    {
        (triggerReload, isReloading, ReloadCancelled) = (false, true, false);
        (rightHandOpenTarget, leftHandOpenTarget) = (0f, 0f);
        (ReloadStateFrame, reloadTimer) = (Time.Frame, 0f);
        Animator.SetLayerWeight(HeroAnimationLayers.Weapon.Int(), GetWeaponLayerWeight());
        // Left over from the last reload, it would end this one at once.
        Animator.ResetTrigger(HeroAnimationProperty.ReloadFinished.Hash());
        Fire(HeroAnimationProperty.Reload);
        Animator.CrossFade(HeroAnimationStates.Reload.Hash(), 0.25f, HeroAnimationLayers.Weapon.Int(), 0f);
        Weapon?.StartReload();
    }

    public void CancelReload()
    {
        // IsReloading turns false at once through this flag. It stays set until CompleteReload,
        // which then skips the refill, or until the next StartReload.
        ReloadCancelled = true;
        Fire(HeroAnimationProperty.ReloadFinished);
        Weapon?.CancelReload();
    }

    public void CompleteReload()
    {
        if (!ReloadCancelled && Weapon is { } current)
            Refill(current);
        ReloadCancelled = false;
        ActionCallout.Dismiss(ActionCalloutText.Reload);
    }

    public void EndReloadAniamtion() => Fire(HeroAnimationProperty.ReloadFinished);

    /// <summary>Tells a player who keeps tapping an automatic weapon, once, that he can hold the trigger.</summary>
    public void AutomaticWeaponTutorial()
    {
        const string flag = Constants.TutorialFlags.TUTORIAL_WEAPON_AUTOMATIC;
        // Leaves the tap count alone; Refill sets it back to 0 after each call, so the taps must
        // come between two reloads.
        if (automaticWeaponTutorialTrigger <= TapsBeforeTutorial || UnlockablesManager.IsUnlocked(flag) || !tutorialPopup.Exists())
            return;
        TutorialManager.MarkTutorialStart(flag);
        var bubble = tutorialPopup.Instantiate();
        bubble.pauseGame = true;
        bubble.Show(
            "ID_TUTORIAL_WEAPON_AUTOMATIC", bubblePosition, showTag: false, tagPosition: default, tagDirection: default,
            avatarType: default, minReadTime: 0.5f, dismissable: true, autoDismiss: false, portraitAlignment: 1, band: UIBand.Hud);
        TutorialManager.MarkTutorialComplete(flag);
    }

    private void Refill(Weapon current)
    {
        current.EndReload();
        // Reached when EndReload has not filled the weapon. UpdateReload then starts the next
        // round almost at once.
        if (current.ammo < current.ammoMax)
            reloadTimer = NextShellDelay;
        if (current.automatic && !TutorialManager.TutorialLevelActive)
        {
            AutomaticWeaponTutorial();
            automaticWeaponTutorialTrigger = 0;
        }
        // UpdateReload does not count the timer down while this is true.
        isReloading = false;
        UpdateHandAnimation();
        Objective.TriggerObjectiveEvent("HeroReload", 1f);
    }

    /// <summary>The delay runs to the moment at which the weapon is full, so the clip starts that much earlier.</summary>
    private void ScheduleReload(Weapon active, Weapon current)
    {
        triggerReload = false;
        // He waits at least as long as one shot takes. At 4 bullets a second with ammo left, that
        // is the larger of 0.25 and 0.5.
        var delay = MathF.Max(1f / current.bulletsPerSecond, current.HasAmmo() ? reloadDelay : reloadDelayEmpty);
        reloadTimer = current.reloadAnimation is { } clip
            ? delay - clip.Length / active.reloadSpeed * ReloadAnimationState.reloadCompletePercent : 0f;
    }

    private void UpdateReload(Weapon current, bool aiming)
    {
        if (!IsReloading && !triggerReload && reloadWait <= 0f)
        {
            reloadTimer -= TimeController.largestDeltaTime;
            triggerReload = reloadTimer < 0f;
        }
        // A due reload is kept while he aims, and starts when he stops.
        if (!triggerReload || aiming)
            return;
        if (!current.Hidden && current.CanReload() && CanReload && !IsReloading)
        {
            StartReload();
            return;
        }
        // Due but not possible now: the request is dropped and the weapon layer goes back to idle.
        triggerReload = false;
        Animator.CrossFade(HeroAnimationStates.WeaponIdle.Hash(), 0.1f, HeroAnimationLayers.Weapon.Int());
    }
}
