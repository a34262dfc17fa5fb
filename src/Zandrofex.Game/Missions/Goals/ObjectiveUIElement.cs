namespace Zandrofex.Game.Missions;

/// <summary>The row that shows one goal, open or ticked off.</summary>
public sealed class ObjectiveUIElement : Component
{
    public const string PopState = "Pop";

    public Label goalText = null!;
    public Label goalTextComplete = null!;
    public Renderer tick = null!;
    public Label? prize;
    public Animator animator = null!;

    /// <summary>Ticks a completed goal off at once, without waiting for the map's ceremony.</summary>
    public bool showUnshownAsComplete;
    public SceneObject? hintOn;
    public SceneObject? hintOff;
    public Transform xpSpawn = null!;

    public static string PrizeText => LocalisationManager.GetLocalisedString("ID_OBJECTIVE_XP", HeroRatingManager.GoalPoints.ToStringLookup());

    /// <summary>The goal is complete, but still looks open.</summary>
    public bool pendingCompleteAnimation { get; private set; }

    public Objective? DisplayedObjective { get; private set; }

    /// <summary>Shows the first goal in the first row and so on, and hides the rows that are left over.</summary>
    public static void DisplayObjectives(ObjectiveUIElement[] rows, List<Objective> objectives)
    {
        foreach (var (index, row) in rows.Index())
            row.DisplayObjective(objectives.ElementAtOrDefault(index));
    }

    public void DisplayObjective(Objective? objective)
    {
        ActivateHint(false);
        DisplayedObjective = objective;
        pendingCompleteAnimation = !showUnshownAsComplete && objective is { IsComplete: true, CompleteAndShown: false };
        SceneObject.SetActive(objective is not null);
        if (objective is null)
            return;

        goalText.Text = goalTextComplete.Text = objective.GetBrifingAndProgressStringByDisplayType();
        prize?.Text = PrizeText;
        SetLook(completed: objective.IsComplete && !pendingCompleteAnimation);
    }

    public void DisplayCompleted()
    {
        ActivateHint(false);
        DisplayedObjective?.CompleteAndShown = true;
        pendingCompleteAnimation = false;
        SetLook(completed: true);
        animator.Play(PopState);
    }

    public void ActivateHint(bool activate)
    {
        var marked = activate && DisplayedObjective is { IsComplete: false };
        hintOn?.SetActive(marked);
        hintOff?.SetActive(!marked);
    }

    private void SetLook(bool completed)
    {
        goalText.SceneObject.SetActive(!completed);
        prize?.SceneObject.SetActive(!completed);
        goalTextComplete.SceneObject.SetActive(completed);
        tick.Enabled = completed;
    }
}
