/*
 * Keeps the button's enabled state in step with the hero's action state, both when that state
 * changes and when the level resets, and passes presses on to the hero.
 */
namespace Zandrofex.Game.Missions;

/// <summary>The jump button, which shows while the hero may jump.</summary>
public sealed class ActionButton : Component
{
    public UIElement uiElement = null!;

    private static Hero? hero => Hero.GetHero().OrNull();

    public void ActionPressed() => hero?.TryJump();

    /// <summary>
    /// Without a hero the state counts as Disabled.
    /// </summary>
    public void ResetActionButtonInstance() => UpdateState(hero?.HeroActionState ?? HeroActionState.Disabled);

    public void UpdateState(HeroActionState state)
    {
        // Without a current level the pattern fails and the button is off; a missing hero does not
        // fail the last test.
        var usable = state != HeroActionState.Disabled
            && LevelController.CurrentLevel is { levelType: not (LevelType.Briefing or LevelType.FinalCutScene) }
            && hero is not { NonInteractable: true };
        if (usable && uiElement.IsDisabled)
            uiElement.Enable();
        else if (!usable && !uiElement.IsDisabled)
            uiElement.Disable();
    }

    protected override void OnEnable()
    {
        LevelController.onLevelReset += ResetActionButtonInstance;
        Hero.onActionStateChanged += UpdateState;
        ResetActionButtonInstance();
    }

    protected override void OnDisable()
    {
        LevelController.onLevelReset -= ResetActionButtonInstance;
        Hero.onActionStateChanged -= UpdateState;
        ResetActionButtonInstance();
    }
}
