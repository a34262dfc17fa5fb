/*
 * Passes the name of tutorialId to the TutorialManager call that logType selects; stepIndex
 * matters for Step alone. NONE is the default, so a step whose id was left unset logs an error and
 * reports nothing.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Reports how far the player has come in a tutorial.</summary>
public sealed class SequencedLogTutorialEvent : OneShotStep
{
    public TutorialIds tutorialId = TutorialIds.NONE;
    public TutorialLogType logType;
    public int stepIndex;

    protected override void Act()
    {
        var flag = tutorialId.ToString();
        if (tutorialId == TutorialIds.NONE)
            Log.Error("No tutorialId set");
        else if (logType == TutorialLogType.Start)
            TutorialManager.MarkTutorialStart(flag);
        else if (logType == TutorialLogType.Step)
            TutorialManager.MarkTutorialStep(flag, stepIndex);
        else if (logType == TutorialLogType.Complete)
            TutorialManager.MarkTutorialComplete(flag);
    }
}

/// <summary>
/// The member names themselves are sent as flags, so renaming one changes what is reported.
/// </summary>
public enum TutorialIds
{
    TUTORIAL_INTRO,
    TUTORIAL_SHOOTING,
    TUTORIAL_INTRO_JUMP,
    NONE,
}

public enum TutorialLogType
{
    Start,
    Step,
    Complete,
}
