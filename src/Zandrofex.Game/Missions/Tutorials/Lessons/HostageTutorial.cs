/*
 * Follows two sequences by their events: the captors' start brings up the rescue advice after half
 * a second, and the hostage's progress picks the later lines. A kill sets hostageDead and makes
 * the parent sequence repeat, and the next spawn clears both. The tutorial is marked complete when
 * the pickup is collected or expires.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Explains a rescue and its pickup, and plays the encounter again for as long as the hostage is killed.</summary>
public sealed class HostageTutorial : SpokenTutorial
{
    private const float AdviceDelay = 0.5f;

    public SequencedHostage? hostageSequence;
    public LevelSequence? captorsSequence;
    public Vector3 bubblePosition = new(0.5f, 0.75f, 0f);

    private bool hostageDead;

    protected override SpeechBubbleTagPosition TagPosition => SpeechBubbleTagPosition.Center;

    /// <summary>
    /// Called by name after AdviceDelay. If the hostage dies within that half second, the advice
    /// would push out the line about the death, so it is dropped.
    /// </summary>
    public void HowToRescue()
    {
        if (!hostageDead)
            ShowBubble("ID_TUTORIAL_HOSTAGE_HOW_TO_RESCUE", bubblePosition, dismissable: false);
    }

    protected override void OnCreate()
    {
        hostageSequence?.onProgress += OnHostageProgress;
        captorsSequence?.onSequenceStart += OnCaptorsStart;
    }

    protected override void OnDestroy()
    {
        hostageSequence?.onProgress -= OnHostageProgress;
        captorsSequence?.onSequenceStart -= OnCaptorsStart;
    }

    private void OnCaptorsStart(LevelSequence sequence)
    {
        TutorialManager.MarkTutorialStart(Constants.TutorialFlags.TUTORIAL_HOSTAGE_RESCUE);
        CancelCalls();
        CallLater(nameof(HowToRescue), AdviceDelay);
    }

    private void OnHostageProgress(SequencedHostage.ProgressionEvent progress)
    {
        switch (progress)
        {
            case SequencedHostage.ProgressionEvent.OnSpawned:
                SetHostageDead(false);
                break;
            case SequencedHostage.ProgressionEvent.OnKilled:
                // This has to come before ShowBubble, since it dismisses whatever bubble is up.
                SetHostageDead(true);
                ShowBubble("ID_TUTORIAL_HOSTAGE_DEAD", bubblePosition, avatar: PopupAvatarType.Distressed, pausesGame: true);
                break;
            case SequencedHostage.ProgressionEvent.OnRescue:
                ShowBubble("ID_TUTORIAL_PICKUP", bubblePosition, dismissable: false);
                break;
            case SequencedHostage.ProgressionEvent.OnPickupExpiredOrCollected:
                // The pickup line was shown as not dismissable, so it stays up until it is taken
                // down here.
                DismissBubble();
                TutorialManager.MarkTutorialComplete(Constants.TutorialFlags.TUTORIAL_HOSTAGE_RESCUE);
                break;
        }
    }

    private void SetHostageDead(bool dead)
    {
        hostageDead = dead;
        hostageSequence!.ParentSequence?.repeat = dead;
        DismissBubble();
    }
}
