/*
 * Builds a node's list of children once and moves through it as they end. Initialise collects,
 * initialises and orders the children and listens to their ends; StartFirstSubSequences opens a
 * pass, and OnSubSequenceEnd carries it on by starting successors, ending the node or repeating.
 * Two counters hold the state of a pass: the index last started and the number of ends counted.
 * Both refer to the ordered list, so its order must be settled before a pass begins.
 */
namespace Zandrofex.Game.Levels;

// Collecting the children, starting them and counting their ends.
public partial class LevelSequence
{
    private readonly List<LevelSequence> subSequences = [];
    private LevelSequence? parentSequence;
    private bool initialised;
    private int passStartFrame;
    private bool repeatDue;

    public LevelSequence? ParentSequence => parentSequence;

    public int currentSubSequenceIndex { get; private set; }

    public int endedSubSequenceCount { get; private set; }

    public int ProgressLeft => GetSubSequenceCount() - endedSubSequenceCount;

    private bool IsAtSimultaneousLimit => limitSimultaneousSubSequences && ActiveSubSequenceCount() >= subSequenceSimultaneousLimit;

    public int GetSubSequenceCount() => limitSubSequences ? Math.Min(subSequenceLimit, subSequences.Count) : subSequences.Count;

    /// <summary>
    /// The index counts from 0, hence the 1 added: with index 2 reached and one child ended, 2 - 1
    /// + 1 gives 2.
    /// </summary>
    public int ActiveSubSequenceCount() => currentSubSequenceIndex - endedSubSequenceCount + 1;

    private void Initialise()
    {
        Running = Ended = Paused = false;
        if (initialised)
            return;

        initialised = true;
        CollectSubSequences();
        for (var i = subSequences.Count - 1; i >= 0; i--)
        {
            // Set before the child initialises, so that handlers of its onSequenceInitialised can
            // already read ParentSequence.
            subSequences[i].parentSequence = this;
            subSequences[i].Initialise();
        }

        OrderSubSequences();
        foreach (var child in subSequences)
            child.onSequenceEnd += OnSubSequenceEnd;
        onSequenceInitialised?.Invoke(this);
    }

    private void CollectSubSequences()
    {
        foreach (var child in Transform.Children)
        {
            foreach (var component in child.SceneObject.Components)
            {
                if (component is LevelSequence { Enabled: true } node && node.Exists() && !node.IsDisabledForFirstPlay())
                    subSequences.Add(node);
            }
        }
    }

    /// <summary>
    /// Runs once per node, so a random order stays the same for each repeat; under subSequenceLimit
    /// it also decides which children take part.
    /// </summary>
    private void OrderSubSequences()
    {
        if (subSequenceOrdering == SubSequenceOrdering.RandomOrder)
            subSequences.Shuffle();
        else if (subSequenceOrdering == SubSequenceOrdering.AlphabeticalOrder)
            subSequences.Sort((a, b) => StringComparer.InvariantCultureIgnoreCase.Compare(a.SceneObject.Name, b.SceneObject.Name));
    }

    private void StartFirstSubSequences()
    {
        currentSubSequenceIndex = endedSubSequenceCount = 0;
        StartSubSequence(0);
        if (subSequenceExecution == SubSequenceExecution.Simultaneous)
            StartBatch();
    }

    private void StartBatch()
    {
        for (var i = currentSubSequenceIndex; i < GetSubSequenceCount(); i++)
        {
            StartNextSubSequence();
            if (IsAtSimultaneousLimit)
                return;
        }
    }

    private void StartSubSequence(int index)
    {
        // An index past the last counted child starts nothing, which also covers a node without
        // children.
        if (index < GetSubSequenceCount())
            subSequences[index].StartSequence();
    }

    private void StartNextSubSequence()
    {
        if (!Ended && currentSubSequenceIndex < subSequences.Count)
            StartSubSequence(++currentSubSequenceIndex);
    }

    private void OnSubSequenceEnd(LevelSequence subSequence)
    {
        // EndSequenceInternal sets Ended before it ends the children still running, so their ends
        // are not counted here.
        if (Ended)
            return;

        endedSubSequenceCount++;
        if (ProgressLeft > 0)
            StartSuccessors();
        else if (!repeat)
            EndSequence();
        else if (Time.Frame == passStartFrame)
            repeatDue = Enabled = true; // A pass that takes no time would otherwise repeat for ever within this call.
        else
            Repeat();
        onSequenceProgressed?.Invoke(this);
    }

    /// <summary>
    /// In sequence or under a rolling cap, an end starts one child; a staggered cap of 2 waits
    /// until both have ended. Without a cap the first batch has already gone through the whole
    /// list.
    /// </summary>
    private void StartSuccessors()
    {
        if (subSequenceExecution == SubSequenceExecution.Sequential || (limitSimultaneousSubSequences && !staggerSimultaneousLimit))
            StartNextSubSequence();
        else if (limitSimultaneousSubSequences && ActiveSubSequenceCount() == 0)
            StartBatch();
    }

    private void Repeat()
    {
        // The reset comes first because StartSequence returns at once while Running is true.
        ResetSequence();
        StartSequence();
    }
}
