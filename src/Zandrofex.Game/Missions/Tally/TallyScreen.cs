/*
 * Holds the entry point, the life cycle and the timing helpers of the end-of-run screen. Tally
 * picks the path by game mode: a story mission goes through TallyMedals and TallyRewards, a
 * survival run records its high score and goes to the rewards. Its animations are built on Ramp
 * and Pause, which the caller must yield for time to pass. IsTallying tells OnAppQuit that rewards
 * may still be owed, and isWin tells OnDisable that a finished story run may be followed by a pack
 * offer.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Missions;

/// <summary>The screen that ends a run: it counts the score up to the medals, then hands out the rewards.</summary>
public sealed partial class TallyScreen : Component
{
    public const string RewardDoublerPlacementId = "rewardDoubler";

    public SceneObject scoresPanel = null!;
    public SceneObject rewardsPanel = null!;
    public UIElement continueButton = null!;
    public Animator animator = null!;
    public Label vexmorText = null!;
    public SceneObject? scoreCounterSoundObject;
    public SoundEffectDefinition? tallyScoreSound;
    public float tallyScoreSoundInterval = 0.1f;

    /// <summary>Used in turn by <see cref="PlaySound"/>.</summary>
    public AudioSource[] AudioSources = [];

    private static readonly StatCounter scoreCounter = StatCounter.GetStatCounter(StatID.ModeRunScore);
    private static readonly StatCounter levelCoinsCounter = StatCounter.GetStatCounter(StatID.ModeRunCoins);
    private static readonly StatCounter levelGemsCounter = StatCounter.GetStatCounter(StatID.ModeRunGems);

    private int audioSourceIndex;
    private bool isWin;

    public static bool IsTallying { get; private set; }

    public IEnumerator<Wait> Tally()
    {
        if (GameModeController.SelectedMode == GameMode.Story)
        {
            yield return Wait.For(TallyMedals(LevelController.CurrentLevel!));
            yield return Wait.For(TallyRewards());
            // Set only after the rewards are through, so a screen closed midway makes no offer.
            isWin = true;
        }
        else if (GameModeController.SelectedMode == GameMode.Survival)
        {
            // Recorded before the animation, so leaving the screen early does not lose it.
            GameModeController.SetHighScore(scoreCounter.IntValue);
            yield return Wait.For(TallyRewards());
        }
    }

    /// <summary>For the events of clips.</summary>
    public void PlaySound(AudioClip clip, float startTime)
    {
        // Taking the sources in turn lets a clip ring on while the next one starts. With three
        // sources the order is 0, 1, 2, 0; at least one must be assigned.
        AudioSources[audioSourceIndex].Play(clip);
        audioSourceIndex = (audioSourceIndex + 1) % AudioSources.Length;
    }

    protected override void OnCreate()
    {
        SaveStatsManager.RegisterSaveStat(StatID.TallyCoinsVexmorMeter, MergeMethod.Max);
        // Reading the property makes the clone from the renderer's first material, before that
        // material is replaced here.
        xpBarFillRenderer.SharedMaterial = vexmorCoinsBarRenderer.SharedMaterial = xpBarFillMaterial;
        medal1.medalFilledSound = medal2.medalFilledSound = medal3.medalFilledSound = medalSound;
        // Subscribed and then called once by hand, to pick up settings that arrived before this
        // screen existed. OnDestroy must unsubscribe, or the static event would keep hold of a
        // destroyed screen.
        RemoteSettingsHelper.Updated += OnRemoteSettingsUpdated;
        OnRemoteSettingsUpdated();
    }

    protected override void OnEnable()
    {
        ClearScreen(instantly: false);
        // ClearScreen leaves the coin pile alone, so it is hidden separately.
        coinPile.SetActive(false);
        // The same word as the meters' headings, which the score pours into.
        vexmorText.Text = ShopTexts.Either("<size=-1>Vexmor</size>", "<size=-1>威能</size>");
        TarveshSDKManager.Instance.showBanner();
    }

    protected override void OnDisable()
    {
        IsTallying = false;
        StopCharge();
        if (isWin && GameModeController.SelectedMode == GameMode.Story)
            OfferPack();
    }

    protected override void OnDestroy() => RemoteSettingsHelper.Updated -= OnRemoteSettingsUpdated;

    protected override void OnAppQuit()
    {
        // Cleared first, so that disabling the screen during the quit opens no popup.
        isWin = false;
        if (!IsTallying)
            return;

        if (medals is not null)
            SettleMedalsUnseen();
        // Quitting before TallyRewards has made a payout still pays: one is built here from the
        // run's counters.
        payout ??= new RunPayout(levelCoinsCounter.IntValue, levelGemsCounter.IntValue, scoreCounter.IntValue);
        payout.PayTheRest();
        LoadSaveManager.Save();
    }

    private void OfferPack()
    {
        // Once the first offer has been shown, the same level falls through to the costume check.
        if (LevelController.CurrentLevel?.levelNameId == nameof(Scene.Ocean02) && !Zandrofex_UserLocalData.IsShowNewPay)
            Offer<Zandrofex_FirstPayPopup>(Constants.Popups.FirstPayPopup, Zandrofex_FirstPayDB.getFirstPayState());
        else if (LevelController.GetMissionsCompletedCount() >= Enums.GetCostumeMissionIndex && !Zandrofex_UserLocalData.IsShowCostumePay)
            Offer<Zandrofex_CostumesPayPopup>(Constants.Popups.CostumesPayPopup, Zandrofex_CostumesPayDB.getCostumesPayState());

        void Offer<T>(string popup, bool bought) where T : class
        {
            // Cleared even when the pack is already bought, so a later disable does not go through
            // the offer again.
            isWin = false;
            if (!bought)
                UIPopupMananger.ShowPopup<T>(popup, StackOptions.Push);
        }
    }

    private void ClearScreen(bool instantly)
    {
        particles.emitOnUpdate = vexmorCoinsParticles.emitOnUpdate = false;
        foreach (var button in (UIElement[])[continueButton, doublerButton, noThanksButton])
            button.Disable(instantly);
        foreach (var panel in (SceneObject[])[scoresPanel, rewardsPanel, rewardsDoubledObject, xpPanelObject, vexmorCoinsObject])
            panel.SetActive(false);
    }

    private Wait Pause(float seconds) => Ramp(seconds, _ => { });

    /// <summary>Shows each frame's share of the time, and always ends with exactly 1, however long a frame was.</summary>
    private Wait Ramp(float seconds, Action<float> show)
    {
        // With 1 second and frames of 0.4 the shares are 0, 0.4, 0.8 and then 1. A time of zero or
        // less skips the loop, so nothing is divided by it and the end state is shown at once.
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
            {
                show(elapsed / seconds);
                yield return Wait.Frame;
            }

            show(1f);
        }
    }

    private TickingCounter ScoreTicks(StatID shown) => new(shown, tallyScoreSound, tallyScoreSoundInterval, scoreCounterSoundObject);
}
