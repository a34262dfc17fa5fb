namespace Zandrofex.Game.Levels;

/// <summary>A node of a level's script: runs the nodes on its direct children in turn or at once. Steps extend it through its events.</summary>
public partial class LevelSequence : Component
{
    public SubSequenceOrdering subSequenceOrdering;
    public SubSequenceExecution subSequenceExecution;
    public bool startSelf;
    public bool endSelf;

    /// <summary>Starts again instead of ending, so only an end from outside stops the node.</summary>
    public bool repeat;

    public bool disabledOnFirstPlay;
    public bool limitSubSequences;
    public int subSequenceLimit = 1;

    /// <summary>Under a cap, starts the next batch only when the whole running one has ended.</summary>
    public bool staggerSimultaneousLimit;

    public bool limitSimultaneousSubSequences;
    public int subSequenceSimultaneousLimit = 2;

    /// <summary>Its upper end is halved when the node is created.</summary>
    public MinMaxValue startDelay = new(0f, 0f);

    public MinMaxValue endDelay = new(0f, 0f);

    private static Action? forceEndDebugEvent;

    public event Action<LevelSequence>? onSequenceInitialised;

    public event Action<LevelSequence>? onSequenceStart;

    public event Action<LevelSequence>? onSequencePaused;

    public event Action<LevelSequence>? onSequenceResumed;

    public event Action<LevelSequence>? onSequenceReset;

    /// <summary>Raised after each child's end that the node has counted.</summary>
    public event Action<LevelSequence>? onSequenceProgressed;

    public event Action<LevelSequence>? onSequenceEnd;

    /// <summary>Raised only by <see cref="CompleteSequence"/>, never by an end.</summary>
    public event Action<LevelSequence>? onSequenceComplete;

    public enum SubSequenceOrdering
    {
        SceneHierarchyOrder,
        AlphabeticalOrder,
        RandomOrder,
    }

    public enum SubSequenceExecution
    {
        Sequential,
        Simultaneous,
    }

    public bool Running { get; set; }

    public bool Ended { get; set; }

    public bool Paused { get; set; }

    public static void ForceEndCurrentSequences() => forceEndDebugEvent?.Invoke();

    public bool IsDisabledForFirstPlay() => disabledOnFirstPlay && LevelController.CurrentLevel is { IsComplete: false };

    public void StartSequence()
    {
        if (Running || (Ended && !repeat))
            return;

        Ended = false;
        SceneObject.SetActive(true);
        currentSubSequenceIndex = endedSubSequenceCount = 0;
        DelayAction(startDelay.RandomRange(), StartSequenceInternal);
    }

    /// <summary>Unguarded: a node that has ended already ends again, and its parent counts it again.</summary>
    public void EndSequence() => DelayAction(endDelay.RandomRange(), EndSequenceInternal);

    public void ForceEndSequence()
    {
        if (Running)
            EndSequence();
    }

    public void CompleteSequence() => onSequenceComplete?.Invoke(this);

    public void PauseSequence()
    {
        if (!Running)
            return;

        Paused = true;
        foreach (var child in subSequences)
            child.PauseSequence();
        onSequencePaused?.Invoke(this);
    }

    public void ResumeSequence()
    {
        Paused = false;
        foreach (var child in subSequences)
        {
            if (child.Running || child.Ended)
                child.ResumeSequence();
        }

        onSequenceResumed?.Invoke(this);
    }

    /// <summary>A start or an end that is already queued still comes.</summary>
    public void ResetSequence()
    {
        Running = Ended = Paused = repeatDue = false;
        foreach (var child in subSequences)
            child.ResetSequence();
        onSequenceReset?.Invoke(this);
    }

    /// <summary>Cuts short the group that this step belongs to. A second end would be counted twice further up.</summary>
    protected void EndParentUnlessEnded()
    {
        if (ParentSequence is { Ended: false } parent)
            parent.EndSequence();
    }

    protected override void OnCreate()
    {
        forceEndDebugEvent += ForceEndSequence;
        if (IsDisabledForFirstPlay())
            return;

        startDelay.SetMinMax(startDelay.min, MathF.Max(startDelay.min, startDelay.max * 0.5f));
        Initialise();
    }

    protected override void OnStart()
    {
        if (startSelf)
            StartSequence();
    }

    protected override void OnDestroy() => forceEndDebugEvent -= ForceEndSequence;

    private void StartSequenceInternal()
    {
        Running = true;
        if (onSequenceStart is null && GetSubSequenceCount() == 0)
        {
            EndSequence();
            return;
        }

        passStartFrame = Time.Frame;
        onSequenceStart?.Invoke(this);
        StartFirstSubSequences();
        if (endSelf)
            EndSequence();
    }

    private void EndSequenceInternal()
    {
        Running = repeatDue = false;
        Ended = true;
        foreach (var child in subSequences)
            child.ForceEndSequence();
        onSequenceEnd?.Invoke(this);
    }
}
