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

    /// <summary>
    /// A goal reached while a level is there is the level's, whichever screen has come over it (the pause menu, the revive screen,
    /// a tally): its banner lies with the HUD, beneath that screen, as it would have had it come a moment earlier. Elsewhere, as in
    /// the armoury, it lies with the screen that is current.
    /// </summary>
    public void Show(Objective objective)
    {
        if (SceneLoader.Active.Index > SceneHelper.Index(Scene.ArmouryScene))
            UIBands.LayWithLevel(this);
        else
            UIBands.LayWith(this, UIMenuManager.GetInstance()?.GetCurrentMenu());

        prize.Text = ObjectiveUIElement.PrizeText;
        objectiveText.Text = completedObjectiveText.Text = objective.GetBriefingString();
        animator.Play(ShowState, 0, 0f);
    }
}
