/*
 * Builds the goal's texts from localised strings: a briefing that names the target, a line for the
 * progress, and the two joined. Initialise has to run first, since it sets both briefingString and
 * objectiveCriteria.
 */
using System.Globalization;

namespace Zandrofex.Game.Missions;

public sealed partial class Objective
{
    /// <summary>The plural id whose forms name the target amount in the briefing.</summary>
    public string pluralString = "";
    /// <summary>
    /// Used for target and progress alike; 1234 becomes 1,234.
    /// </summary>
    public string pluralFormat = "#,##0";
    public ProgressDisplayType progressDisplayType = ProgressDisplayType.ShowProgressRemaining;

    private string briefingString = "";

    /// <summary>
    /// Only ShowProgressRemaining can add to the text; None and ShowNothing both give the briefing
    /// alone.
    /// </summary>
    public enum ProgressDisplayType
    {
        None,
        ShowProgressRemaining,
        ShowNothing,
    }

    public string GetBriefingString()
    {
        var amount = LocalisationManager.GetPluralString(objectiveCriteria.GetObjectiveTarget(), pluralString, true, pluralFormat, " ");
        return LocalisationManager.InsertValueString(LocalisationManager.GetLocalisedString(briefingString), amount);
    }

    public string GetProgressRemainingString()
    {
        if (IsComplete)
            return LocalisationManager.GetLocalisedString("ID_OBJECTIVE_PROGRESS_COMPLETE");

        // The first number is whatever the criteria reports: the amount reached under
        // GreaterThanOrEqualToValue, but the amount left under LessThanOrEqualToValue.
        return LocalisationManager.GetLocalisedString(
            "ID_OBJECTIVE_PROGRESS_REMAINING",
            objectiveCriteria.GetProgressRemaining().ToString(pluralFormat, CultureInfo.InvariantCulture),
            objectiveCriteria.GetObjectiveTarget().ToString(pluralFormat, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A goal not yet begun or already complete shows just the briefing.
    /// </summary>
    public string GetBrifingAndProgressRemainingString() =>
        objectiveCriteria.GetProgress() > 0f && !IsComplete
            ? $"{GetBriefingString()} <nobr>{GetProgressRemainingString()}</nobr>"
            : GetBriefingString();

    public string GetBrifingAndProgressStringByDisplayType() =>
        progressDisplayType == ProgressDisplayType.ShowProgressRemaining ? GetBrifingAndProgressRemainingString() : GetBriefingString();
}
