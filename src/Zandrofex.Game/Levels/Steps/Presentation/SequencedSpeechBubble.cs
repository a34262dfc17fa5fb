namespace Zandrofex.Game.Levels;

/// <summary>Shows a speech bubble, and ends when it closes.</summary>
public sealed class SequencedSpeechBubble : LevelSequence
{
    public SpeechBubble speechBubblePrefab = null!;
    public Vector3 viewportPosition = new(0.75f, 0.9f, 0f);
    public string textId = "";

    /// <summary>Without one, the current companion speaks.</summary>
    public Material? portraitMaterial;

    public float minReadTime = 1f;
    public bool showTag = true;
    public SpeechBubbleTagPosition tagPosition = SpeechBubbleTagPosition.Left;
    public SpeechBubbleTagPosition tagDirection = SpeechBubbleTagPosition.Right;
    public EndSequenceType endSequenceType;

    /// <summary>The bubble that shows this step's line, forgotten once it closes, since the pool may lend it to another speaker.</summary>
    private SpeechBubble? bubble;

    private bool watchingForExit;

    public SequencedSpeechBubble() => onSequenceStart += Show;

    public enum EndSequenceType
    {
        PlayerDismiss,
        SiblingsFinished,
        Manual,
        Timer,
        ParentFinished,
    }

    private bool SiblingsRemain => ParentSequence?.ProgressLeft > 1;

    private bool IsTooLate => endSequenceType switch
    {
        EndSequenceType.SiblingsFinished => !SiblingsRemain,
        EndSequenceType.ParentFinished => ParentSequence is { Ended: true },
        _ => false,
    };

    public void ManualDismiss()
    {
        if (Running)
            DismissOnExit(this);
    }

    /// <summary>A bubble is lent from a pool that the stage fills as it loads, so that the first one is readied before it shows.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        ObjectPoolManager.PreAllocatePool(speechBubblePrefab.OrNull()?.SceneObject, 1, cleanUpOnLevelEnd: true);
    }

    private void Show(LevelSequence sequence)
    {
        if (IsTooLate)
        {
            EndSequence();
            return;
        }

        if (!watchingForExit)
            WatchForExit();
        var shown = bubble = ObjectPoolManager.InstantiatePooled(speechBubblePrefab, Vector3.Zero, Quaternion.Identity);
        var text = Companion.ProcessString(textId);
        var (dismissable, timed) = (endSequenceType == EndSequenceType.PlayerDismiss, endSequenceType == EndSequenceType.Timer);
        var portrait = portraitMaterial ?? Companion.CurrentCompanion.OrNull()?.GetPopupAvatar(PopupAvatarType.Default);
        // On the HUD's band, as a level's lines are.
        shown.Show(
            text, viewportPosition, showTag, tagPosition, tagDirection, portrait, minReadTime, dismissable, timed, portraitAlignment: 1);
        // The pool may lend the bubble to another speaker once it has gone, so it is forgotten however it went.
        shown.onGone = () => bubble = bubble == shown ? null : bubble;
        // Only a line that was read lets the script say the next: one taken back as its level ends never ends the step.
        shown.onDismiss = ForceEndSequence;
    }

    /// <summary>
    /// A step that goes with its scene while its line is up takes the bubble back with it, where a load that takes nothing back
    /// would leave the line up over the next scene, and its closing would run on the script of a scene that is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        bubble.OrNull()?.TakeBack();
    }

    private void WatchForExit()
    {
        watchingForExit = true;
        if (endSequenceType == EndSequenceType.SiblingsFinished)
        {
            ParentSequence!.onSequenceProgressed += CheckEndSequence;
            ParentSequence.onSequenceReset += DismissOnExit;
        }
        else if (endSequenceType == EndSequenceType.ParentFinished)
        {
            onSequenceEnd += DismissOnExit;
            onSequenceReset += DismissOnExit;
        }
    }

    private void CheckEndSequence(LevelSequence sequence)
    {
        if (!SiblingsRemain)
            ManualDismiss();
    }

    private void DismissOnExit(LevelSequence sequence) => bubble.OrNull()?.ForceDismiss(false);
}
