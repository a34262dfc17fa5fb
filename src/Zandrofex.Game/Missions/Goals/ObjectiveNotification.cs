namespace Zandrofex.Game.Missions;

/// <summary>The banner that announces a completed goal. It pays nothing: the map does.</summary>
public sealed class ObjectiveNotification : Component
{
    public const string ShowState = "Show";

    /// <summary>The banner's clip holds this for as long as it is on screen.</summary>
    public bool isShowing;
    public Animator animator = null!;
    public Label objectiveText = null!;
    public Label completedObjectiveText = null!;
    public Label prize = null!;

    // The screens that come over a mission: a goal that is reached while one shows is the mission's, and its banner lies with the
    // HUD beneath it, as it would have had it come a moment earlier.
    private static readonly string[] OverTheMission = [Constants.Menus.PauseMenu, Constants.Menus.ContinueMenu, Constants.Menus.TallyMenu];

    /// <summary>
    /// Drawn with the screen that it is shown over, a menu or the HUD, so that the pause menu, the revive screen, the tally and the
    /// loading screens cover a banner of the mission as they cover the rest of the HUD.
    /// </summary>
    public void Show(Objective objective)
    {
        if (UIMenuManager.GetInstance()?.GetCurrentMenu() is { } screen)
        {
            var (layer, hud) = (screen.SceneObject.Layer, Layers.IndexOf(Constants.Layers.HUD));
            var withHud = layer == Layers.IndexOf(Constants.Layers.UILoading)
                || Array.IndexOf(OverTheMission, screen.SceneObject.Name) >= 0;
            this.SetLayerRecursively(withHud && hud >= 0 ? hud : layer);
        }

        prize.Text = ObjectiveUIElement.PrizeText;
        objectiveText.Text = completedObjectiveText.Text = objective.GetBriefingString();
        animator.Play(ShowState, 0, 0f);
    }
}
