/*
 * Shows the current goals in rows and keeps them in step with MissionObjectivesManager. Refresh
 * redraws everything: it runs on start, on each later enabling and whenever a goal changes, and it
 * also subscribes to those changes. The hint is static, so it is shared beyond this panel, and
 * SetHintObjective is the way it changes, marking the rows and then telling listeners. Sliding by
 * the toggle and rerolling are refused while a ceremony is active.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Missions;

/// <summary>The sliding panel on the map that lists the goals, marks one as the hint, rerolls them and pays for them.</summary>
public sealed partial class MapObjectives : Component
{
    public const string SlideOnState = "SlideOn";
    public const string SlideOffState = "SlideOff";
    public const string SnapOnState = "SnapOn";
    public const string SnapOffState = "SnapOff";
    public const string RerolledState = "Rerolled";

    private const int RerollPricePerGoal = 100;
    private const float SlideFadeSeconds = 0.1f;

    public ObjectiveUIElement[] goalUiElements = [];
    public Animator animator = null!;
    public Label objectiveCounter = null!;
    public SceneObject rerollButton = null!;
    public Label rerollButtonText = null!;
    public Label prizeText = null!;
    public SoundEffectDefinition? slideOnSound;
    public SoundEffectDefinition? slideOffSound;
    public SoundEffectDefinition? rerollSound;
    /// <summary>
    /// Set as a slide begins, not when it ends, so a second toggle during the slide turns it back.
    /// Refresh reads it to choose the resting pose.
    /// </summary>
    public bool panelOn;

    /// <summary>How far the map's camera has made room for the panel. The panel's clips move it.</summary>
    public float mapCameraMoveScalar;

    /// <summary>
    /// The layer to return to after Refresh has hidden the panel for want of goals.
    /// </summary>
    private int defaultLayer;
    /// <summary>
    /// Keeps OnEnable from refreshing before OnStart has run. After that, each enabling refreshes.
    /// </summary>
    private bool started;
    /// <summary>
    /// Refresh runs many times, and without this each run would subscribe once more.
    /// </summary>
    private bool registered;

    public static event Action<Objective?>? onHintObjectiveChanged;

    /// <summary>The goal for which the map and the armoury point out where to go.</summary>
    public static Objective? hintObjective { get; private set; }

    public static bool IsHintActive(LevelDefinition levelDefinition) =>
        hintObjective is { IsActive: true } && hintObjective.IsObjectiveMission(levelDefinition);

    public void SetHintObjective(Objective? objective)
    {
        if (hintObjective == objective)
            return;

        // Stored before the rows are marked, since MarkHint compares each row with this value.
        hintObjective = objective;
        MarkHint();
        onHintObjectiveChanged?.Invoke(objective);
    }

    public void HideHint() => SetHintObjective(null);

    /// <summary>
    /// An index out of range, a row with no goal or a completed goal gives null, which clears the
    /// hint.
    /// </summary>
    public void Hint(int index) =>
        SetHintObjective(goalUiElements.ElementAtOrDefault(index)?.DisplayedObjective is { IsComplete: false } goal ? goal : null);

    public void ToggleSlideOnOff()
    {
        // The check is here and not in Slide, because the ceremony itself opens the panel through
        // SlideOn.
        if (!SequenceActive)
            Slide(on: !panelOn);
    }

    public void SlideOn() => Slide(on: true);

    public void SlideOff() => Slide(on: false);

    /// <summary>
    /// Completed goals are free: with three goals, one of them complete, the price is 200.
    /// </summary>
    public int GetRerollPrice() => RerollPricePerGoal * MissionObjectivesManager.GetCurrentObjectives().Count(goal => !goal.IsComplete);

    public void RerollGoalsPressed()
    {
        if (SequenceActive || !MissionObjectivesManager.HasObjectivesToReroll())
            return;

        var offer = GetLocalisedString("ID_REROLL_POPUP_OPTION", ShopTexts.Price(StatID.CurrencyCoins, GetRerollPrice()));
        GenericPopup.GetInstance(UIMenuManager.StackOptions.Pop)?
            .ShowPopupAndTranslate("ID_REROLL_ITEM_HELP_POPUP", "", null, offer, RerollPurchase, showCancelButton: true);
    }

    /// <summary>
    /// The price is worked out again here, so a goal completed while the popup was open lowers it.
    /// </summary>
    public void RerollPurchase() => VirtualCurrencyManager.TryPurchaseWithVirtualCurrency(
        StatID.CurrencyCoins, GetRerollPrice(), "rerollObjectives", GetLocalisedString("ID_REROLL_INFO", GetLocalisedString("ID_REROLL_ITEM_NAME")),
        RerollPurchaseResult, autoPurchaseIfShortfallResolved: false, "", true);

    public void RerollPurchaseResult(bool success, string error)
    {
        if (!success)
            return;

        // The hint is dropped first, as its goal may be among those about to be replaced.
        HideHint();
        MissionObjectivesManager.RerollIncompleteObjectives();
        animator.Play(RerolledState, 0, 0f);
        SoundEffectManager.PlayUISound(rerollSound);
    }

    public void SetRerollText()
    {
        rerollButton.SetActive(MissionObjectivesManager.HasObjectivesToReroll());
        rerollButtonText.Text = ShopTexts.Price(StatID.CurrencyCoins, GetRerollPrice());
    }

    public void UpdateCounter() =>
        objectiveCounter.Text = $"{MissionObjectivesManager.ObjectivesCompletedCount}<size=-0.5>/{MissionObjectivesManager.ObjectivesCount}</size>";

    public void OnGoalChanged() => Refresh();

    protected override void OnCreate() => defaultLayer = SceneObject.Layer;

    protected override void OnStart()
    {
        started = true;
        Refresh();
    }

    protected override void OnEnable()
    {
        if (started)
            Refresh();
    }

    protected override void OnDisable()
    {
        // Removing a handler that was not added does nothing, so this is fine even if Refresh
        // never ran.
        MissionObjectivesManager.onGoalChanged -= OnGoalChanged;
        registered = false;
        AbandonSequence();
    }

    private void Refresh()
    {
        var goals = MissionObjectivesManager.GetCurrentObjectives();
        // With no goals the panel is hidden by its layer and stays enabled, so it still hears of
        // changes and can show itself again.
        SceneObject.SetLayerRecursively(goals.Count == 0 ? LayerManager.disabledLayer : defaultLayer);
        // Experience paid during the ceremony can advance a goal, which must not cut its clips short.
        if (!SequenceActive)
            animator.Play(panelOn ? SnapOnState : SnapOffState, 0, 0f);
        if (hintObjective is { IsComplete: true })
            HideHint();

        ObjectiveUIElement.DisplayObjectives(goalUiElements, goals);
        // The rows may now show other goals than when the hint was last marked, so they are marked
        // afresh.
        MarkHint();
        prizeText.Text = ShopTexts.Price(StatID.CurrencyGems, PrizeGems);
        SetRerollText();
        UpdateCounter();
        if (!registered)
            MissionObjectivesManager.onGoalChanged += OnGoalChanged;
        registered = true;
    }

    private void MarkHint()
    {
        foreach (var row in goalUiElements)
            row.ActivateHint(row.DisplayedObjective == hintObjective);
    }

    private void Slide(bool on)
    {
        SoundEffectManager.PlayUISound(on ? slideOnSound : slideOffSound);
        animator.CrossFadeSeconds(on ? SlideOnState : SlideOffState, SlideFadeSeconds);
        panelOn = on;
    }
}
