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

    /// <summary>The queue names the <paramref name="band"/>.</summary>
    public void Show(Objective objective, UIBand band)
    {
        UIBands.Lay(this, band);
        prize.Text = ObjectiveUIElement.PrizeText;
        objectiveText.Text = completedObjectiveText.Text = objective.GetBriefingString();
        animator.Play(ShowState, 0, 0f);
    }
}
