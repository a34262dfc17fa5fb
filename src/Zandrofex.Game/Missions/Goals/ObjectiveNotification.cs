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

    /// <summary>Drawn with the screen that it is shown over, so that one that comes over that screen, such as the tally, covers it too.</summary>
    public void Show(Objective objective)
    {
        if (UIMenuManager.GetInstance()?.GetCurrentMenu() is { } screen)
            this.SetLayerRecursively(screen.SceneObject.Layer);
        prize.Text = ObjectiveUIElement.PrizeText;
        objectiveText.Text = completedObjectiveText.Text = objective.GetBriefingString();
        animator.Play(ShowState, 0, 0f);
    }
}
