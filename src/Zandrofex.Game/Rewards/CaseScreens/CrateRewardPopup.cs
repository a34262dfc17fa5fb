/*
 * Plays the opening of a case and has its rewards granted even if the show is cut short. Show
 * records the case as owed, then ShowCratePopup copies the model and starts Present, which centres
 * it, bursts it open, runs RevealAll and hands over to the summary. A click only clears
 * waitForInput, which Pause watches. Settle is the other way out: on dismissal, disabling or
 * quitting it stops the routines and lets CaseOpening grant what is left.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Opens a case: it flies to the centre, bursts open and gives up its rewards one by one. Clicks hurry it along.</summary>
public sealed partial class CrateRewardPopup : ClosablePopup
{
    private const float CentringSeconds = 0.5f;
    private const float CornerSeconds = 0.2f;
    private const float LongestOpeningSeconds = 5f;
    private const float LightningReach = 8f;
    private const float LightningScale = 1.5f;
    private const string OpeningState = "Opening";

    /// <summary>The centre of the case's model ends up on this node's origin, at scale 1.</summary>
    public Transform containerGraphicParent = null!;

    /// <summary>Where the case goes once it is open.</summary>
    public Transform cornerLocator = null!;

    public LightningBolt? lightningEffect;
    public SceneObject? screenFlashEffect;
    public SoundEffectDefinition? lightning_strike;
    public SoundEffectDefinition? chest_rattle_and_open;
    public SoundEffectDefinition? reward_slide_in;

    private RewardContainer rewardsDefinition = null!;
    private CaseOpening? opening;
    private SceneObject containerInstance = null!;
    private Animator? containerInstanceAnimator;

    // A click clears it, which ends every pause until it is set again.
    private bool waitForInput = true;

    private static MusicController? Music => AudioController.GetInstance()?.musicSource;

    /// <summary>
    /// The one way to open a case. <paramref name="containerObject"/> is the object that shows its model now; <paramref name="replaces"/>
    /// names the record that kept the case while it was owed, which the record of the case being opened takes over.
    /// </summary>
    public static CrateRewardPopup? Show(SceneObject? containerObject, RewardContainer rewards, string? replaces = null)
    {
        if (replaces is not null)
            GlobalDataManager.DataMap.Remove(replaces);
        // Comes after the removal, so the new record survives even if both use the same key.
        // Finish clears it again, also when no popup appears.
        OwedRewards.OweWhole(rewards);
        if (UIPopupMananger.ShowPopup<CrateRewardPopup>(Constants.Popups.CrateRewardPopup, StackOptions.Push) is not { } popup)
        {
            // The case is spent by now, so its rewards must not depend on a screen.
            new CaseOpening(rewards).Finish();
            return null;
        }

        // Must be set before ShowCratePopup, which builds its CaseOpening from it.
        popup.rewardsDefinition = rewards;
        popup.ShowCratePopup(containerObject.OrNull() ?? rewards.SceneObject);
        return popup;
    }

    public static InventoryItem? GetRandomItem(List<InventoryItem> items) => BlueprintDraw.GetRandomItem(items);

    public void ShowCratePopup(SceneObject container)
    {
        opening = new CaseOpening(rewardsDefinition);
        ShowWindow(null);
        coinsRewardText.Text = "";

        // The copy takes the position, rotation and world scale of the object on show, so that the
        // flight can start from there.
        containerInstance = container.Instantiate(container.Transform.Position, container.Transform.Rotation);
        containerInstance.Transform.LocalScale = container.Transform.WorldScale;
        containerInstance.Transform.SetParent(containerGraphicParent);
        containerInstance.SetLayerRecursively(containerGraphicParent.SceneObject.Layer);
        containerInstance.SetActive(true);
        containerInstanceAnimator = containerInstance.GetInChildren<Animator>();
        containerInstanceAnimator?.Rebind();
        StartRoutine(Present(opening));
    }

    /// <summary>
    /// A click during the flight to the centre hurries nothing: Ease does not look at the flag, and
    /// BurstOpen sets it again if the model has an animator.
    /// </summary>
    public void OnPressed() => waitForInput = false;

    protected override void OnDismissing()
    {
        Settle();
        containerInstance.OrNull()?.Destroy();
        weaponUIMount.ClearWeaponMount();
    }

    // Being covered or torn down ends the show, but not the player's claim to the rewards.
    protected override void OnDisable() => Settle();

    protected override void OnAppQuit() => Settle();

    protected override void OnUpdate()
    {
        // Covers a show that Settle ended without a dismissal, as when the popup was disabled:
        // Present has been stopped by then, so the summary has to be opened from here.
        if (opening is { IsFinished: true } && !Dismissed)
            HandOverToSummary(opening);
    }

    private static IEnumerator<Wait> Ease(float seconds, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.RealDelta)
        {
            // Starts and ends gently: a quarter of the time gives a share of about 0.15, half
            // gives 0.5 and three quarters 0.85.
            apply(0.5f * (1f - MathF.Cos(MathF.PI * elapsed / seconds)));
            yield return Wait.Frame;
        }

        // The loop ends without applying the full share, so this step puts the target exactly in
        // place, also when seconds is 0.
        apply(1f);
    }

    private static void Hush(bool hushed)
    {
        Music?.AutoStartDefaultTrack(!hushed);
        if (hushed)
            Music?.FadeOut();
        else
            Music?.FadeInDefaultTrack();
        PodiumMenuBackground.MuteSound(hushed);
    }

    private IEnumerator<Wait> Present(CaseOpening books)
    {
        // Without rotation and at scale 1, a point of the model is only shifted by the position,
        // so a centre at (0, 0.4, 0) needs (0, -0.4, 0) to land on the parent's origin.
        var centre = containerInstance.CalculateBounds(Space.Self).Centre;
        yield return Wait.For(MoveCase(CentringSeconds, -centre, Quaternion.Identity, Vector3.One));

        Hush(true);
        SoundEffectManager.Play(reward_slide_in);
        StrikeLightning();
        yield return Wait.For(BurstOpen());

        // MoveCase sets local values, so the locator's world position and rotation are first
        // converted to the parent's space.
        var corner = containerGraphicParent.InverseTransformPoint(cornerLocator.Position);
        var turn = Quaternion.Inverse(containerGraphicParent.Rotation) * cornerLocator.Rotation;
        // Not waited for, so the first reward comes in while the case is still on its way to the
        // corner.
        StartRoutine(MoveCase(CornerSeconds, corner, turn, cornerLocator.LocalScale));
        yield return Wait.For(RevealAll(books));
        HandOverToSummary(books);
    }

    private IEnumerator<Wait> MoveCase(float seconds, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var model = containerInstance.Transform;
        var (fromPosition, fromRotation, fromScale) = (model.LocalPosition, model.LocalRotation, model.LocalScale);
        // No iterator itself, so the start pose above is read at the call and not when Ease first
        // runs.
        return Ease(seconds, share =>
        {
            model.LocalPosition = Vector3.Lerp(fromPosition, position, share);
            model.LocalRotation = Quaternion.Slerp(fromRotation, rotation, share);
            model.LocalScale = Vector3.Lerp(fromScale, scale, share);
        });
    }

    private void StrikeLightning()
    {
        SoundEffectManager.Play(lightning_strike);
        foreach (var height in (float[])[LightningReach, -LightningReach])
        {
            if (lightningEffect
                is not null && ObjectPoolManager.InstantiatePooled(lightningEffect, Transform.Position, Quaternion.Identity) is { } bolt)
            {
                bolt.Transform.LocalScale = new Vector3(LightningScale);
                bolt.StartLightningEffect(Transform.Position + Vector3.UnitY * height);
            }

            if (screenFlashEffect is not null)
                ObjectPoolManager.InstantiatePooled(screenFlashEffect, Transform.Position, Quaternion.Identity);
        }
    }

    private IEnumerator<Wait> BurstOpen()
    {
        if (containerInstanceAnimator is { } model)
        {
            model.Play(OpeningState);
            SoundEffectManager.Play(chest_rattle_and_open);
            waitForInput = true;
            // An opening longer than 5 seconds is not waited out: the show goes on while it plays.
            // Only a click jumps it to its end.
            yield return Pause(Math.Min(model.CurrentState().Length, LongestOpeningSeconds));
            if (!waitForInput)
                model.Play(OpeningState, normalisedTime: 1f);
        }
        else
        {
            yield return Wait.RealSeconds(0.5f);
        }

        if (waitForInput)
            yield return Wait.RealSeconds(0.2f);
    }

    private Wait Pause(float seconds)
    {
        var end = Time.RealTime + seconds;
        return Wait.Until(() => !waitForInput || Time.RealTime >= end);
    }

    private void Settle()
    {
        // Several callbacks can lead here for the same opening; only the first finds it
        // unfinished.
        if (opening is not { IsFinished: false })
            return;
        // Comes before Finish, so that no reveal carries on once the rest has been granted.
        StopAllRoutines();
        Hush(false);
        opening.Finish();
    }

    private void HandOverToSummary(CaseOpening books)
    {
        Dismiss();
        CrateRewardSummaryPopup.Show(books.Rewards);
    }
}
