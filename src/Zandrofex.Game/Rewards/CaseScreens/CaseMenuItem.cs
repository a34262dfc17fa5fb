/*
 * Shows one slot as empty, locked, unlocking or unlocked, and opens the case or its popup on a
 * click. Refresh redraws everything from RewardCaseManager; it runs when the slot is set, on
 * enabling, on the manager's change event, and when OnUpdate finds a state other than the one last
 * drawn. Between those, OnUpdate rewrites only the timer. The subscriptions last from OnEnable to
 * OnDisable.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Rewards;

/// <summary>The button of one case slot: its model, its state and its timer.</summary>
public sealed class CaseMenuItem : Component
{
    private const int NoSlot = -1;

    public WeaponUIMount uiMount = null!;
    public int caseSlot = NoSlot;
    public SceneObject empty = null!;
    public SceneObject locked = null!;
    public SceneObject unlocking = null!;
    public SceneObject unlocked = null!;

    /// <summary>Marks a case that a video can help.</summary>
    public SceneObject? adNotifier;

    public SceneObject? unlockPrompt;
    public SceneObject? openPrompt;

    /// <summary>Shown while any case is unlocking.</summary>
    public SceneObject? lockedText;

    public Label totalTime = null!;
    public Label timer = null!;
    public Label timerMultiplier = null!;
    public bool showMultiplierTextAtRegularSpeed;
    public Animator? multiplierAnimator;
    public Label price = null!;
    public WeaponUIMountOffset? lockedIconOffset;
    public WeaponUIMountOffset? unlockingIconOffset;
    public WeaponUIMountOffset? unlockedIconOffset;

    /// <summary>
    /// The manager subscribed to in OnEnable, kept so that OnDisable unsubscribes from that same
    /// one.
    /// </summary>
    private UIMenuManager? menus;
    /// <summary>
    /// The state last drawn, which MountModel also uses to choose the icon's placement.
    /// </summary>
    private RewardCaseState state;
    /// <summary>
    /// The time last written to the timer, which OnUpdate compares with the current one.
    /// </summary>
    private TimeSpan lastTimeLeft;

    public RewardCase? rewardCase => RewardCaseManager.GetCaseBySlot(caseSlot);

    /// <summary>
    /// False on the tally menu, and also when there is no menu manager or no current menu.
    /// </summary>
    private static bool MenuAllowsPrompts =>
        UIMenuManager.GetInstance()?.GetCurrentMenu() is { SceneObject.Name: not Constants.Menus.TallyMenu };

    private static bool IsBusy => TallyScreen.IsTallying || !UIMenuManager.AreStill;

    public void Initialise(int slot)
    {
        caseSlot = slot;
        Refresh();
    }

    public void UpdateDisplay() => Refresh();

    public void Refresh()
    {
        // OnEnable can get here before Initialise has set the slot, and there is nothing to draw
        // yet.
        if (caseSlot == NoSlot)
            return;

        var slotCase = rewardCase;
        // Cleared before the check for an empty slot, so the model of a case that has gone does
        // not stay behind.
        uiMount.ClearWeaponMount();
        lockedText.SetShown(RewardCaseManager.HasUnlockingCase());
        openPrompt.SetShown(MenuAllowsPrompts);
        unlockPrompt.SetShown(MenuAllowsPrompts && !RewardCaseManager.HasUnlockingCase());
        empty.SetActive(slotCase is null);
        locked.SetActive(slotCase?.State == RewardCaseState.Locked);
        unlocking.SetActive(slotCase?.State == RewardCaseState.Unlocking);
        unlocked.SetActive(slotCase?.State == RewardCaseState.Unlocked);
        OnRewardedVideoStateChanged();
        if (slotCase is null)
            return;

        // Must be set before MountModel, which reads the field and not the case.
        state = slotCase.State;
        MountModel(slotCase);
        totalTime.Text = ShopTexts.Countdown(slotCase.GetTimeLeft());
        if (state == RewardCaseState.Unlocking)
            ShowTimer(slotCase);
    }

    public void OnClick()
    {
        if (IsBusy)
            return;

        // An empty slot explains itself, a case with no time left opens straight away, and any
        // other gets the popup. That one is passed on as a callback, because ShowCase needs its
        // panel to be loaded first.
        if (rewardCase is not { } slotCase)
            GenericPopup.GetInstance(StackOptions.Pop)?.ShowLocalisedWithNoOptions("ID_EMPTY_CASE_HELP_TIP", true, "");
        else if (slotCase.GetTimeLeft() <= TimeSpan.Zero)
            Open();
        else
            UIFlowController.ShowCaseItemPopPanel(ShowPopup);
    }

    public void Open() => RewardCaseManager.Open(caseSlot, uiMount.GetIcon());

    /// <summary>
    /// Ignores both arguments and asks the menu manager for the current menu through
    /// MenuAllowsPrompts.
    /// </summary>
    public void Prompt(UIMenu? menu, UIMenu? previousMenu)
    {
        openPrompt.SetShown(MenuAllowsPrompts);
        unlockPrompt.SetShown(MenuAllowsPrompts && !RewardCaseManager.HasOpenableCase() && !RewardCaseManager.HasUnlockingCase());
    }

    /// <summary>
    /// A running case is marked while its timer can be sped up. A locked one is marked while
    /// another case is unlocking, which is when the popup offers to start it by video.
    /// </summary>
    public void OnRewardedVideoStateChanged() => adNotifier.SetShown(rewardCase switch
    {
        { State: RewardCaseState.Unlocking } running => running.canSpeedUpTimer,
        { State: RewardCaseState.Locked } => RewardCaseManager.HasUnlockingCase(),
        _ => false,
    });

    protected override void OnEnable()
    {
        menus = UIMenuManager.GetInstance();
        menus?.onUIMenuChanged += Prompt;
        AdManager.onRewardedVideoAdChanged += OnRewardedVideoStateChanged;
        RewardCaseManager.onStateChanged += UpdateDisplay;
        // Changes made while the button was disabled raised no call here, so it catches up now.
        Refresh();
    }

    protected override void OnDisable()
    {
        menus?.onUIMenuChanged -= Prompt;
        AdManager.onRewardedVideoAdChanged -= OnRewardedVideoStateChanged;
        RewardCaseManager.onStateChanged -= UpdateDisplay;
    }

    protected override void OnUpdate()
    {
        if (rewardCase is not { } slotCase)
            return;

        // Refresh stores the new state, so a change is redrawn once and not on every update.
        if (slotCase.State != state)
            Refresh();
        else if (state == RewardCaseState.Unlocking && ShopTexts.HasMoved(lastTimeLeft, slotCase.GetTimeLeft(), 1.0 / slotCase.TimerSpeed))
            ShowTimer(slotCase);
    }

    private void ShowPopup() => CaseItemPopup.ShowCase(caseSlot);

    private void MountModel(RewardCase slotCase)
    {
        uiMount.MountInstanceOfPrefab(slotCase.SceneObject, greyScale: false);
        var placement = state switch
        {
            RewardCaseState.Locked => lockedIconOffset,
            RewardCaseState.Unlocking => unlockingIconOffset,
            _ => unlockedIconOffset,
        };
        // Without an offset for this state, the model keeps the placement it was mounted with.
        if (placement is not null)
            uiMount.AdjustIcon(placement.positionOffset, placement.rotationOffset, placement.scale);
    }

    private void ShowTimer(RewardCase slotCase)
    {
        lastTimeLeft = slotCase.GetTimeLeft();
        // If the case does not find its time left reasonable, an offline notice with the timer
        // icon takes the place of the countdown.
        timer.Text = slotCase.GetTimeLeftIsReasonable()
            ? ShopTexts.Countdown(lastTimeLeft)
            : InsertValueString(LocalisationManager.GetTimerIcon(), GetLocalisedString("ID_CASE_INTERNET_OFFLINE"));
        price.Text = ShopTexts.Price(slotCase.CurrencyType, slotCase.GetUnlockNowPrice());

        var speed = slotCase.TimerSpeed;
        // Shown only in speed-up mode, and at speed 1 only if showMultiplierTextAtRegularSpeed is
        // set; the text is then the plain unlocking one.
        timerMultiplier.Enabled = RewardCaseManager.TimerAdMode == TimerAdMode.SpeedUpTime && (speed > 1 || showMultiplierTextAtRegularSpeed);
        timerMultiplier.Text = GetLocalisedString(speed > 1 ? "ID_CASE_TIMER_MULTIPLIER" : "ID_CASE_TIMER_UNLOCKING", $"{speed}");
    }
}
