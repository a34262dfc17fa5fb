namespace Zandrofex.Game.Missions;

/// <summary>
/// Waits for the hero to fall into a hazard, and then stops time where he must jump to explain it. Asked for a jump then, in any of
/// its ways, he makes it, and time runs again.
/// </summary>
public sealed class JumpTutorial : SpokenTutorial
{
    private const float LateLevelDelay = 0.4f;
    private const int FramesToFindHisFeet = 3;
    private const float ReadTime = 1f;
    private const float FreezeBlendSpeed = 0.1f;
    private const float ThawBlendSpeed = 0.3f;

    /// <summary>Its start means that the hazard has been passed.</summary>
    public LevelSequence tutorialCompletedSequence = null!;

    /// <summary>Where a jump clears the hazard. Time stops as he gets there, or where he finds his feet if it is not set.</summary>
    public Transform? takeOff;
    public Vector3 bubblePosition = new(0.5f, 0.75f, 0f);

    private LevelSequence tutorialSequence = null!;
    private Hero? hero;
    private bool complete;
    private bool paused;

    protected override void OnCreate()
    {
        complete = UnlockablesManager.IsUnlocked(Constants.TutorialFlags.TUTORIAL_JUMP);
        tutorialSequence = Require<LevelSequence>();
        tutorialSequence.onSequenceStart += OnTutorialStart;
        tutorialCompletedSequence.onSequenceStart += OnHazardPassed;
    }

    protected override void OnDestroy()
    {
        StopListening();
        if (paused)
            Thaw();
    }

    private void OnTutorialStart(LevelSequence sequence)
    {
        if (complete || hero is not null)
            return;

        TutorialManager.MarkTutorialStart(Constants.TutorialFlags.TUTORIAL_JUMP);
        hero = Hero.GetHero();
        hero?.onRespawn += OnRespawn;
    }

    private void OnRespawn()
    {
        StopAllRoutines();
        StartRoutine(ExplainFall(hero!));
    }

    private IEnumerator<Wait> ExplainFall(Hero pupil)
    {
        if (LevelController.CurrentLevel?.levelNameId == SceneHelper.Name(Scene.Ocean04))
            yield return Wait.Seconds(LateLevelDelay);

        TutorialManager.TutorialSectionActive = true;
        ShowBubble("ID_TUTORIAL_JUMP_HAZARD_01", bubblePosition, minReadTime: ReadTime);
        while (pupil.DeathTrigger)
            yield return Wait.Frame;
        for (var frame = 0; frame < FramesToFindHisFeet; frame++)
            yield return Wait.Frame;
        // A jump from where he got up would fall short of the hazard. One of his own needs no explaining.
        while (takeOff.Exists() && !HasJumped(pupil) && IsShortOf(takeOff, pupil))
            yield return Wait.Frame;
        if (HasJumped(pupil))
            yield break;

        pupil.HeroAudio.Stop();
        TimeController.BlendToTimeScale(0f, FreezeBlendSpeed);
        paused = true;
        yield return Wait.Until(() => !IsBubbleShowing || HasJumped(pupil));
        if (!HasJumped(pupil))
        {
            // Any press may be the drag up that jumps, so once read the line goes at a press and lets it through to him; before,
            // a second click meant for the line before would close it unread and let time run.
            ShowBubble("ID_TUTORIAL_JUMP_01", bubblePosition, minReadTime: ReadTime, asksFor: IsReadAndPressed);
            yield return Wait.Until(() => !IsBubbleShowing || HasJumped(pupil));
        }

        DismissBubble();
        Thaw();
    }

    private bool IsReadAndPressed(InputData touch) => touch.phase == TouchPhase.Began && IsBubbleRead;

    private static bool HasJumped(Hero pupil) => pupil.IsAboutToJump || pupil.JumpState;

    private static bool IsShortOf(Transform mark, Hero runner) =>
        Vector3.Dot(mark.Position - runner.Transform.Position, runner.Transform.Forward) > 0f;

    private void Thaw()
    {
        TimeController.BlendToTimeScale(1f, ThawBlendSpeed);
        paused = false;
    }

    private void OnHazardPassed(LevelSequence sequence)
    {
        if (!complete)
            TutorialManager.MarkTutorialComplete(Constants.TutorialFlags.TUTORIAL_JUMP);
        complete = true;
        StopListening();
        TutorialManager.TutorialSectionActive = false;
    }

    private void StopListening()
    {
        hero?.onRespawn -= OnRespawn;
        tutorialSequence.onSequenceStart -= OnTutorialStart;
        tutorialCompletedSequence.onSequenceStart -= OnHazardPassed;
    }
}
