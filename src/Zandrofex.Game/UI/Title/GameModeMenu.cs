/*
 * Follows two static events, the change of mode and the change of hinted objective, from creation
 * to destruction. Each handler redraws from the current state, so it can also be called by hand to
 * set the first picture. OnDestroy has to remove both handlers, since the static events would
 * otherwise keep calling a destroyed menu.
 */
namespace Zandrofex.Game.UI;

/// <summary>The tabs that choose between the story and survival. The chosen mode's tab is the disabled one.</summary>
public sealed class GameModeMenu : Component
{
    public UIElement storyModeButton = null!;
    public UIElement survivalModeButton = null!;
    public SceneObject survivalObjectiveHint = null!;
    public Label? xpText;

    protected override void OnCreate()
    {
        GameModeController.onGameModeChanged += OnGameModeChanged;
        MapObjectives.onHintObjectiveChanged += OnHintObjectiveChanged;
        OnHintObjectiveChanged(MapObjectives.hintObjective);
    }

    // The tabs exist only once this menu is wholly awake.
    protected override void OnStart() => OnGameModeChanged();

    protected override void OnUpdate() => xpText?.Text = LocalisationManager.GetCurrentLanguageCode() == "zh_CN" ? "经验" : "XP";

    protected override void OnDestroy()
    {
        GameModeController.onGameModeChanged -= OnGameModeChanged;
        MapObjectives.onHintObjectiveChanged -= OnHintObjectiveChanged;
    }

    /// <summary>
    /// Called for both tabs at each change, which reopens the tab left behind as well as closing
    /// the chosen one. If the mode is neither of the two, both are open.
    /// </summary>
    private static void Offer(UIElement tab, GameMode mode)
    {
        if (GameModeController.SelectedMode == mode)
            tab.Disable(instantTransition: true);
        else
            tab.Enable(instantTransition: true);
    }

    /// <summary>
    /// With no hint the comparison is null == true, which is false, so the hint is hidden.
    /// </summary>
    private void OnHintObjectiveChanged(Objective? hint) => survivalObjectiveHint.SetActive(hint?.RequiresMode(GameMode.Survival) == true);

    private void OnGameModeChanged()
    {
        Offer(storyModeButton, GameMode.Story);
        Offer(survivalModeButton, GameMode.Survival);
    }
}
