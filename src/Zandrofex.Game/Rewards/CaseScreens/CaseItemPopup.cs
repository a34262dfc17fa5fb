/*
 * Fills the popup for one slot and keeps it current while it is open. ShowCase opens the panel and
 * calls Show, which stores the slot, sets the buttons and writes the price and contents; Show may
 * run again on the same popup to refresh it. CurrentItem looks the case up on each use, and
 * OnUpdate compares it with previousState and shownPrice to decide what to redraw. SetButtonStates
 * decides which buttons are visible and also answers AdManager's change event.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Shows a slot's case, what it may hold, and the ways to get it open.</summary>
public sealed partial class CaseItemPopup : ClosablePopup
{
    private const float RecheckSeconds = 0.5f;

    /// <summary>The highest speed of a timer; negative for no limit.</summary>
    public static int maxTimerMultiplier = -1;

    public CaseMenuItem caseItem = null!;
    public Label? openNowText;
    public Label? caseOpenText;
    public Label? bigOpenText;
    public Label title = null!;
    public Label coinsCount = null!;
    public Label gemsCount = null!;
    public Label blueprintsCount = null!;
    public Label teirText = null!;
    public RarityGraphicDefinition[] rarityDefinitions = [];
    public Renderer[] teirIcons = [];

    /// <summary>Shown for a case that guarantees more than the standard rarity.</summary>
    public SceneObject teirObjects = null!;

    public SceneObject unlockButton = null!;
    public SceneObject openButton = null!;
    public SceneObject openNowButton = null!;
    public Label openNowButtonText = null!;
    public SceneObject startUnlockAdWatchButton = null!;
    public SceneObject? startUnlockAdWatchButtonNoAd;
    public SceneObject fasterUnlockAdWatchButton = null!;
    public SceneObject? fasterUnlockAdWatchButtonNoAd;
    public Label fasterUnlockAdWatchButtonText = null!;
    public Label? fasterUnlockAdWatchButtonNoAdText;
    public SceneObject skipUnlockAdWatchButton = null!;
    public SceneObject? skipUnlockAdWatchButtonNoAd;
    public Label skipUnlockAdWatchButtonText = null!;
    public Label? skipUnlockAdWatchButtonNoAdText;
    public SceneObject? timerSpeedMaxed;
    public SoundEffectDefinition? multiplierEarnedSound;
    public StretchyBubbleBackground? background;
    public SceneObject? dismissButton;

    private int displaySlot = -1;
    private bool registered;
    /// <summary>
    /// Seconds until the buttons are checked again for a video; not above 0 means no check is due.
    /// </summary>
    private float recheckAdTimer = -1f;
    /// <summary>
    /// Asks the next OnUpdate to play the animation and sound of an earned multiplier, once.
    /// </summary>
    private bool speedEffects;
    /// <summary>
    /// The state the buttons were last set for. OnUpdate sets them again when the case has moved
    /// on.
    /// </summary>
    private RewardCaseState previousState;
    /// <summary>
    /// The price now on the button, kept so that the label is rewritten only when the price
    /// changes.
    /// </summary>
    private int shownPrice;

    public RewardCase? CurrentItem => RewardCaseManager.GetCaseBySlot(displaySlot);

    /// <summary>The panel must have been loaded.</summary>
    public static CaseItemPopup? ShowCase(int slot)
    {
        var popup = UIPopupMananger.ShowPopup<CaseItemPopup>(Constants.Popups.CaseItemPopup, StackOptions.Push);
        popup?.Show(slot);
        return popup;
    }

    public void Show(int slot)
    {
        speedEffects = false;
        Dismissed = false;
        displaySlot = slot;
        caseItem.Initialise(slot);
        SetButtonStates();
        // Show can run many times on one popup, and subscribing each time would call
        // SetButtonStates more than once for each change.
        if (!registered)
            AdManager.onRewardedVideoAdChanged += SetButtonStates;
        registered = true;
        // For an empty slot the buttons have already been hidden above, and the texts stay as they
        // were.
        if (CurrentItem is not { } slotCase)
            return;

        bigOpenText?.Text = GetLocalisedString("ID_OPEN");
        caseOpenText?.Text = GetLocalisedString("ID_OPEN");
        openNowText?.Text = GetLocalisedString("ID_CASE_OPEN_NOW");
        ShowPrice(slotCase);
        ShowContents(slotCase);
        // Comes last, since the texts that the bubble has to fit are written above.
        background?.MakeBubbleFitContent();
    }

    public void SetButtonStates()
    {
        var slotCase = CurrentItem;
        var state = slotCase?.State;
        // An empty slot counts as Opened, so a case that later appears there in another state is
        // noticed by OnUpdate.
        previousState = state ?? RewardCaseState.Opened;

        // A locked case has a free start while no case is unlocking, and a start by video while
        // one is. The two buttons are therefore never shown together.
        unlockButton.SetActive(state == RewardCaseState.Locked && !RewardCaseManager.HasUnlockingCase());
        startUnlockAdWatchButton.SetActive(state == RewardCaseState.Locked && RewardCaseManager.HasUnlockingCase());
        startUnlockAdWatchButtonNoAd.SetShown(false);
        openNowButton.SetActive(state is RewardCaseState.Locked or RewardCaseState.Unlocking);
        openButton.SetActive(state == RewardCaseState.Unlocked);
        // Null hides the whole speed-up group, as each of its conditions needs a running case.
        ShowSpeedUpButtons(state == RewardCaseState.Unlocking ? slotCase : null);
    }

    protected override void OnUpdate()
    {
        // Handled before the slot is looked up, so the effects play even if the case has gone by
        // now.
        if (speedEffects)
        {
            speedEffects = false;
            caseItem.multiplierAnimator?.Play("MultiplierEarned");
            SoundEffectManager.Play(multiplierEarnedSound);
        }

        if (CurrentItem is not { } slotCase)
            return;
        if (slotCase.GetUnlockNowPrice() != shownPrice)
            ShowPrice(slotCase);

        // A locked case may be started for free as soon as the other one is done.
        var mayStartNow = startUnlockAdWatchButton.ActiveSelf && !RewardCaseManager.HasUnlockingCase();
        // The countdown runs only if the first two conditions are false. Nothing is lost by that,
        // because SetButtonStates sets the timer anew. It uses real time, and one check falls due
        // when it crosses 0.
        if (slotCase.State != previousState || mayStartNow || (recheckAdTimer > 0f && (recheckAdTimer -= Time.RealDelta) <= 0f))
            SetButtonStates();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling the destroyed popup. Removing a handler
    /// that was never added does nothing.
    /// </summary>
    protected override void OnDestroy() => AdManager.onRewardedVideoAdChanged -= SetButtonStates;

    private void ShowPrice(RewardCase slotCase)
    {
        shownPrice = slotCase.GetUnlockNowPrice();
        openNowButtonText.Text = ShopTexts.Price(slotCase.CurrencyType, shownPrice);
    }

    private void ShowContents(RewardCase slotCase)
    {
        var contents = slotCase.rewards;
        title.Text = slotCase.GetLocalisedName();
        coinsCount.Text = CaseTexts.CoinRange(contents);
        gemsCount.Text = CaseTexts.GemRange(contents);
        blueprintsCount.Text = CaseTexts.BlueprintCount(contents);

        // The guarantee is shown only while blueprints of that rarity are still available. With
        // none left, the method returns early and the title keeps its gradient.
        var anyLeft = LoadoutManager.GetBlueprintsAvailable(contents.atLeastOneOfTeir) > 0;
        teirObjects.SetActive(anyLeft && contents.atLeastOneOfTeir != ItemRarity.Standard);
        if (!anyLeft)
            return;

        // Indexed by the rarity's number, so the array must follow the order of the enum and reach
        // as far as the rarities in use.
        var rarity = rarityDefinitions[(int)contents.atLeastOneOfTeir];
        title.Gradient = rarity.textGradient;
        CaseTexts.ShowGuarantee(contents, rarity, teirText, teirIcons);
    }

    private void ShowSpeedUpButtons(RewardCase? running)
    {
        // A limit of 0 also means no limit. With a limit of 4, a speed of 3 can still rise and a
        // speed of 4 is maxed; with no running case the comparison is false.
        var maxed = maxTimerMultiplier > 0 && running?.TimerSpeed >= maxTimerMultiplier;
        var byVideo = !maxed && running is { canSpeedUpTimer: true };
        var withoutVideo = !maxed && running is { canSpeedUpTimer: false };
        var speedsUp = RewardCaseManager.TimerAdMode == TimerAdMode.SpeedUpTime;

        timerSpeedMaxed.SetShown(maxed);
        fasterUnlockAdWatchButton.SetActive(byVideo && speedsUp);
        skipUnlockAdWatchButton.SetActive(byVideo && !speedsUp);
        fasterUnlockAdWatchButtonNoAd.SetShown(withoutVideo && speedsUp);
        // Also stands in for the speed-up notice when that optional object is not assigned, so the
        // player still sees something.
        skipUnlockAdWatchButtonNoAd.SetShown(withoutVideo && !(speedsUp && fasterUnlockAdWatchButtonNoAd.Exists()));
        // Without a video, the buttons are checked again after half a second. Each check arms the
        // timer again until a video is ready, the speed is maxed or the case stops unlocking.
        recheckAdTimer = withoutVideo ? RecheckSeconds : -1f;

        // Names the speed that the next video would give: 3 for a timer running at 2.
        fasterUnlockAdWatchButtonText.Text = GetLocalisedString("ID_TIMER_SPEED_MULTIPLY", $"{running?.TimerSpeed + 1}");
        fasterUnlockAdWatchButtonNoAdText?.Text = fasterUnlockAdWatchButtonText.Text;
        skipUnlockAdWatchButtonText.Text = GetLocalisedString("ID_TIMER_SPEED_SKIP", $"{RewardCaseManager.minutesSkipPerAd}");
        skipUnlockAdWatchButtonNoAdText?.Text = skipUnlockAdWatchButtonText.Text;
    }
}
