namespace Zandrofex.Game.Missions;

/// <summary>Stops time until the hero jumps or rolls. He must be on his feet when it starts.</summary>
public sealed class SequencedDodgePrompt : LevelSequence
{
    private const float BlendSpeed = 0.15f;

    public bool roll;

    private Hero? pupil;

    public SequencedDodgePrompt()
    {
        onSequenceStart += Freeze;
        onSequenceEnd += Thaw;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Thaw(this);
    }

    private void Freeze(LevelSequence step)
    {
        pupil = Hero.GetHero()!;
        (pupil.DisableJump, pupil.DisableDodge) = (roll, !roll);
        pupil.onRoll += ForceEndSequence;
        TimeController.BlendToTimeScale(0f, BlendSpeed);
        StartRoutine(AwaitJump(pupil));
    }

    private IEnumerator<Wait> AwaitJump(Hero jumper)
    {
        // The soak test has no keys, and would wait here for ever.
        yield return Wait.Until(() => jumper.IsAboutToJump || jumper.JumpState || !Running || DebugSoakTest.IsEnabled);
        ForceEndSequence();
    }

    private void Thaw(LevelSequence step)
    {
        if (pupil is null)
            return;

        pupil.onRoll -= ForceEndSequence;
        pupil.DisableJump = pupil.DisableDodge = false;
        pupil = null;
        TimeController.BlendToTimeScale(1f, BlendSpeed);
    }
}
