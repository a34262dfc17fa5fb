namespace Zandrofex.Game.Missions;

/// <summary>Decides when a goal is reached, and measures the way there.</summary>
public interface ObjectiveCriteria
{
    void Initialise(Objective owner);

    float GetCompletionPercentage();

    float GetProgress();

    float GetProgressRemaining();

    float GetObjectiveTarget();

    Objective GetObjective();
}
