/*
 * Offers the fallen hero a revive, free, by rewarded video or by payment, and brings him back.
 * StartCountDown is the entry: it resets the state, works out whether the revive is free, fills
 * texts and buttons, and starts the countdown or the tutorial. The routes to a revive end in
 * Continue, which mayRevive lets through once per StartCountDown. The flags gameOver and
 * awaitingVideo are shared with the countdown. The price grows with paidRevives, which a level
 * start sets back to 0.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Missions;

/// <summary>The screen that offers a revive when the hero falls.</summary>
public sealed partial class ContinueMenu : Component
{
    /// <summary>
    /// Values stored through GlobalDataManager.ReLifeNum. One above NotRevived makes StartCountDown
    /// offer the re-life button, provided the revive is not free.
    /// </summary>
    private const int NotRevived = 0;
    private const int RevivedByReLife = 1;
    private const int CountdownSeen = 2;

    public Label proTipText = null!;
    public SoundEffectDefinition? reviveSound;
    public SceneObject adNotifier = null!;
    public SceneObject freeReviveButton = null!;
    public SceneObject paidReviveButtons = null!;
    public SceneObject adWatchButton = null!;
    public SceneObject adWatchButtonNoAd = null!;
    public SceneObject continueButton = null!;
    public SceneObject ContinueButtonNoEnergy = null!;
    public SceneObject reLifeButton = null!;
    public Label reLifeTipText = null!;
    public Label reLifeCostText = null!;
    public SceneObject reLifeVipGameObject = null!;
    public SceneObject reLifePayGameObject = null!;
    public SceneObject foreverPayGameObject = null!;
    public int baseCost = 1;
    public int incrementalCost;

    private int paidRevives;
    private bool started;
    private bool awaitingVideo;

    /// <summary>From the opening until the hero is back or the run is given up.</summary>
    private bool mayRevive;

    /// <summary>The string id of advice against whatever last hit the hero.</summary>
    public static string ProTipId { get; set; } = "";

    public string PlacementId => WithoutEnergy ? "freeRevive" : "reviveEnergy";

    private static bool WithoutEnergy => EnergyManager.EnergyMode == EnergyMode.NoEnergy;

    /// <summary>
    /// StartCountDown refreshes tutorialComplete, so before its first call this is true and the
    /// cost reads 0.
    /// </summary>
    private bool IsFree => !tutorialComplete || TutorialManager.TutorialLevelActive;

    /// <summary>Restarts the hero at the last checkpoint in full armour, and goes back to the HUD.</summary>
    public static void ReviveHero(SoundEffectDefinition? sound)
    {
        Objective.TriggerObjectiveEvent("HeroRevive", 1f);
        SoundEffectManager.Play(sound);
        Hero.GetHero()?.ArmourController.ResetArmour();
        HeroMovementStateTrigger.TriggerCheckpoint(false);
        GetInstance()?.PopTransitionMenu(TransitionType.Back);
        GetInstance()?.TransitionToMenu(Constants.Menus.HUDMenu, TransitionType.Forward, StackOptions.Pop);
    }

    public StatID GetReviveCurrency() => WithoutEnergy ? StatID.CurrencyGems : StatID.CurrencyEnergy;

    /// <summary>
    /// With baseCost 1 and incrementalCost 2 the price runs 1, 3, 5 over successive paid revives;
    /// without energy the step is 1, giving 1, 2, 3.
    /// </summary>
    public int GetReviveCost() => IsFree ? 0 : baseCost + paidRevives * (WithoutEnergy ? 1 : incrementalCost);

    /// <summary>
    /// With energy in play, the video is for players who cannot afford the price. A cost of 0 rules
    /// it out there, since nothing has to be paid.
    /// </summary>
    public bool VideoWatchReviveAvailable() =>
        WithoutEnergy || (GetReviveCost() is not 0 and var cost && VirtualCurrencyManager.GetTotal(GetReviveCurrency()) < cost);

    public string ButtonText() => GetReviveCost() is not 0 and var cost
        ? GetLocalisedString("ID_REVIVE", ShopTexts.Price(GetReviveCurrency(), cost))
        : GetLocalisedString("ID_FREE_REVIVE");

    public void StartCountDown()
    {
        // A countdown left from an earlier call would otherwise run beside the new one.
        StopAllRoutines();
        (mayRevive, gameOver, awaitingVideo, isTutorialStatus) = (true, false, false, false);
        // Has to precede the button setup, whose price depends on it through IsFree.
        tutorialComplete = TutorialManager.TutorialLevelActive || UnlockablesManager.IsUnlocked(Constants.TutorialFlags.TUTORIAL_REVIVE);
        continueButton.SetActive(true);
        ContinueButtonNoEnergy.SetActive(true);
        WriteTexts();
        SetButtons();
        // Reads the stored number before CountDown overwrites it with CountdownSeen. A finished
        // game over leaves NotRevived there, which hides the offer unless IsReLifeVipPay is set.
        ShowReLife(!IsFree && (GlobalDataManager.ReLifeNum() > NotRevived || Zandrofex_UserLocalData.IsReLifeVipPay));
        ResetCounter("");
        DismissBubble();
        // A free revive has no time limit: the screen waits until it is taken.
        if (!IsFree)
            StartRoutine(CountDown(GameModeController.GetSelectedGameModeDefinition().continueTimerDuration));
        else if (!tutorialComplete)
            StartTutorial();
        // Comes last because StartTutorial sets isTutorialStatus.
        adNotifier.SetActive(!isTutorialStatus);
    }

    public void RestartCountDown()
    {
        StartRoutine(AfterPopups());

        IEnumerator<Wait> AfterPopups()
        {
            yield return Wait.Until(() => !UIPopupMananger.IsShowingPopup);
            // StartCountDown stops this component's routines, this one included, so nothing may
            // follow it.
            StartCountDown();
        }
    }

    public void BuyRevivePressed() => TryWatchReviveAd();

    public void TryWatchReviveAd()
    {
        if (GetReviveCost() == 0)
        {
            Continue();
        }
        else if (!awaitingVideo && !gameOver)
        {
            // Holds the countdown through IsHeld and blocks a second request. When no video comes,
            // OnNoVideo clears it and the count begins again from its start.
            awaitingVideo = true;
            AdManager.ShowRewardedVideo(PlacementId, Continue, OnNoVideo, OnNoVideo);
        }
    }

    /// <summary>
    /// Takes one of three ways: with IsReLifeVipPay set the hero is revived at once, a stored
    /// NotRevived leads to the popup for the permanent revive, and a higher number starts the
    /// purchase of a revive pack.
    /// </summary>
    public void TryPayReLife()
    {
        if (Zandrofex_UserLocalData.IsReLifeVipPay)
        {
            GlobalDataManager.ReLifeNum(RevivedByReLife);
            Continue();
        }
        else if (GlobalDataManager.ReLifeNum() <= NotRevived)
        {
            UIPopupMananger.ShowPopup<UIMenu>(Constants.Popups.ForeverLifePayPopup, StackOptions.Pop);
            GetInstance()?.PopTransitionMenu(TransitionType.Back);
        }
        else
        {
            BillingManager.InitiateInAppPurchaseForNewPay(Enums.GetRelifePayName(), OnReLifePaid);
        }
    }

    public void ShowRevivePacks() => UIPopupMananger.ShowPopup<UIMenu>(Constants.Popups.ReLifePayPopup, StackOptions.Push);

    /// <summary>Its popup replaces this screen, so the offer must count as unseen for closing it to lead back here.</summary>
    public void ShowPermanentRevive()
    {
        if (gameOver || IsHeld)
            return;
        GlobalDataManager.ReLifeNum(NotRevived);
        TryPayReLife();
    }

    public void ContinuePurchaseResult(bool success, string error)
    {
        if (!success)
        {
            RestartCountDown();
        }
        else if (!gameOver)
        {
            GlobalDataManager.ReLifeNum(RevivedByReLife);
            paidRevives++;
            Continue();
        }
    }

    /// <summary>Revives the hero, unless he is already back or the run is lost.</summary>
    public void Continue()
    {
        // Video and purchase callbacks can arrive late; after a revive, a finished game over or a
        // level start they must not move the hero again.
        if (!mayRevive)
            return;

        (mayRevive, gameOver, awaitingVideo, ProTipId) = (false, false, false, "");
        StopAllRoutines();
        counter.Text = "";
        DismissBubble();
        ReviveHero(reviveSound);
    }

    protected override void OnCreate()
    {
        (defaultMaterial, initalFontSize) = (counter.SharedMaterial!, counter.FontSize);
        // Both handlers stay subscribed while the screen is disabled, so revives are reset and
        // prices updated when it is not showing; OnDestroy removes them.
        LevelController.onLevelStart += ResetRevives;
        RemoteSettingsHelper.Updated += ReadRemoteSettings;
        ReadRemoteSettings();
    }

    protected override void OnStart()
    {
        // OnEnable returns early until this flag is set, so the call below makes the first
        // subscription. Later enables subscribe by themselves, and OnDisable undoes it.
        started = true;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (!started)
            return;

        AdManager.onRewardedVideoAdChanged += SetVideoButtons;
        SetVideoButtons();
    }

    protected override void OnDisable() => AdManager.onRewardedVideoAdChanged -= SetVideoButtons;

    protected override void OnDestroy()
    {
        LevelController.onLevelStart -= ResetRevives;
        RemoteSettingsHelper.Updated -= ReadRemoteSettings;
    }

    private void ResetRevives() => (paidRevives, gameOver, mayRevive) = (0, false, false);

    private void OnNoVideo() => awaitingVideo = false;

    private void ReadRemoteSettings()
    {
        baseCost = RemoteSettingsHelper.GetInt("revive_baseCost", baseCost);
        incrementalCost = RemoteSettingsHelper.GetInt("revive_incrementalCost", incrementalCost);
    }

    private void WriteTexts()
    {
        var gems = VirtualCurrencyManager.GetCurrencyIconPlural(StatID.CurrencyGems, Enums.reLifePayGemNum, includeValue: true);
        proTipText.Text = GetLocalisedString(ProTipId == "" ? "ID_TIP_DEATH_ARMOUR" : ProTipId);
        reLifeTipText.Text = GetLocalisedString("ID_TIP_DEATH_RELIFE", gems);
        reLifeCostText.Text = ShopTexts.Yuan(Enums.reLifePayPriceNum);
    }

    private void SetButtons()
    {
        freeReviveButton.SetActive(GetReviveCost() == 0);
        paidReviveButtons.SetActive(GetReviveCost() != 0);
        SetVideoButtons();
    }

    private void SetVideoButtons()
    {
        adWatchButton.SetActive(VideoWatchReviveAvailable());
        adWatchButtonNoAd.SetActive(!VideoWatchReviveAvailable());
    }

    /// <summary>
    /// The two tips exclude each other: the re-life tip shows for an offer to someone who does not
    /// own it, the pro tip in the remaining cases.
    /// </summary>
    private void ShowReLife(bool offered)
    {
        var owner = Zandrofex_UserLocalData.IsReLifeVipPay;
        reLifeButton.SetActive(offered);
        reLifeVipGameObject.SetActive(owner);
        reLifePayGameObject.SetActive(!owner);
        foreverPayGameObject.SetActive(false);
        reLifeTipText.SceneObject.SetActive(offered && !owner);
        proTipText.SceneObject.SetActive(!offered || owner);
    }

    private void OnReLifePaid(bool success, string error)
    {
        Log.Info("getReLife");
        Zandrofex_NewPayManager.GrantRevivePack();
        Continue();
        LoadSaveManager.Save();
    }
}
