/*
 * Passes the volume's five events on to the LevelSequence. Firing and resuming have separate
 * handlers, so a hero who returns after a pause continues the sequence instead of starting it
 * again.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>Runs the level sequence on its own object.</summary>
public sealed class HeroSequenceTrigger : HeroEnvironmentTrigger
{
    private LevelSequence levelSequence = null!;

    public HeroSequenceTrigger()
    {
        onTrigger += TriggerSequence;
        onPause += PauseSequence;
        onResume += ResumeSequence;
        onReset += ResetSequence;
        onCancel += EndSequence;
    }

    public void TriggerSequence(Hero hero) => levelSequence.StartSequence();

    public void PauseSequence(Hero hero) => levelSequence.PauseSequence();

    public void ResumeSequence(Hero hero) => levelSequence.ResumeSequence();

    public void ResetSequence(Hero hero) => levelSequence.ResetSequence();

    public void EndSequence(Hero hero) => levelSequence.EndSequence();

    protected override void OnCreate()
    {
        // The base call binds the contacts; without it they would not reach these handlers.
        base.OnCreate();
        levelSequence = Require<LevelSequence>();
    }
}
