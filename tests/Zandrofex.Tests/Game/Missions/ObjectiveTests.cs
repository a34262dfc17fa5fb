/*
 * Tests a single goal by itself: how it counts events, how it words its progress and which levels
 * it suggests. Goal builds one named Hunter that tracks "Kill" against the criteria given, and the
 * test activates it where counting matters. Tests that read texts call Speak first, which starts
 * the language manager and puts in fixed wording.
 */
namespace Zandrofex.Tests.Game;

public class ObjectiveTests
{
    [Fact]
    public void AGoalCountsItsEventOnlyWhileActiveAndCompletesOnce() => Fresh.Run(() =>
    {
        var goal = Goal(new GreaterThanOrEqualToValue { target = 3f });
        var completions = 0;
        goal.onComplete += _ => completions++;

        // Not active yet, so these five kills are lost.
        Objective.TriggerObjectiveEvent("Kill", 5f);
        goal.Activate();
        Objective.TriggerObjectiveEvent("Jump", 5f);
        Objective.TriggerObjectiveEvent("Kill", 2f);
        goal.Deactivate();
        Objective.TriggerObjectiveEvent("Kill", 5f);
        // Of all the events so far, the two kills sent while it was active are the ones that
        // count; "Jump" is not its event.
        Assert.Equal((2f, false), (goal.value, goal.SceneObject.ActiveSelf));

        goal.Activate();
        Objective.TriggerObjectiveEvent("Kill", 1f);
        // The target of 3 was reached by the kill before, so this one adds nothing and the value
        // stays at 3. Completing by hand afterwards raises no second event either.
        Objective.TriggerObjectiveEvent("Kill", 1f);
        goal.Complete();
        Assert.Equal((3f, true, 1), (goal.value, goal.IsComplete, completions));
    });

    [Fact]
    public void TheBriefingShowsProgressOnlyBetweenTheFirstStepAndTheEnd() => Fresh.Run(() =>
    {
        Speak();
        var goal = Goal(new GreaterThanOrEqualToValue { target = 10f });
        goal.Activate();
        var briefing = goal.GetBrifingAndProgressStringByDisplayType();
        Assert.StartsWith("Defeat ", briefing);

        Objective.TriggerObjectiveEvent("Kill", 7f);
        // Progress shows at 7 of 10 but neither at 0 nor at 10, where the briefing stands alone.
        Assert.Equal(briefing + " <nobr>7 of 10</nobr>", goal.GetBrifingAndProgressStringByDisplayType());
        Objective.TriggerObjectiveEvent("Kill", 3f);
        Assert.Equal(briefing, goal.GetBrifingAndProgressStringByDisplayType());
    });

    [Fact]
    public void AGoalsProgressWritesItsCountAndItsTargetInTheSameWay() => Fresh.Run(() =>
    {
        Speak();
        var goal = Goal(new GreaterThanOrEqualToValue { target = 9100f });
        goal.Activate();
        // A number above a thousand shows whether both sides get the same separator.
        Objective.TriggerObjectiveEvent("Kill", 5588f);
        Assert.Equal("5,588 of 9,100", goal.GetProgressRemainingString());
    });

    [Fact]
    public void ALevelIsSuggestedOnlyInTheGoalsWorldAndNeverWhenBarred() => Fresh.Run(() =>
    {
        var goal = Goal(new GreaterThanOrEqualToValue());
        goal.Require<ObjectiveTrackerEvent>().requiredWorldId = World.Ocean;
        (goal.hintLevels, goal.noHintLevels) = ([Scene.Ocean01, Scene.Ocean02, Scene.Jungle01], [Scene.Ocean02]);

        // Ocean02 is hinted but barred, Ocean03 is not hinted, and Jungle01 is hinted but lies
        // outside the required world.
        Assert.Equal(
            [true, false, false, false],
            new[] { (Scene.Ocean01, World.Ocean), (Scene.Ocean02, World.Ocean), (Scene.Ocean03, World.Ocean), (Scene.Jungle01, World.Jungle) }
                .Select(level => goal.IsObjectiveMission(new LevelDefinition { sceneIndex = (int)level.Item1, world = level.Item2 })));
    });

    private static void Speak()
    {
        FoundationManagers.Start();
        Languages.Register();
        Languages.Manager.Instantiate();
        // The key ends in the goal's object name, and the [INSERT] slots are filled in order,
        // count before target.
        LocalisationManager.ChangeString("ID_OBJECTIVE_Hunter", "Defeat [INSERT]");
        LocalisationManager.ChangeString("ID_OBJECTIVE_PROGRESS_REMAINING", "[INSERT] of [INSERT]");
    }

    private static Objective Goal(TargetCriteria criteria)
    {
        var goal = Template.Build("Hunter", root =>
        {
            root.Add(criteria);
            root.Add(new ObjectiveTrackerEvent { eventId = "Kill" });
            return root.Add(new Objective());
        }).Instantiate();
        // The name is part of the text key, so it is set on the instance before Initialise.
        goal.SceneObject.Name = "Hunter";
        goal.Initialise();
        return goal;
    }
}
