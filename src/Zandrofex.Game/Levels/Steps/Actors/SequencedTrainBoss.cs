/*
 * Starting the step runs PlayPhase on the boss, which picks a routine by trainBossSequenceType,
 * waits for it and then ends the step. A type outside the switch has no routine, so the step ends
 * without waiting. RepeatMissiles builds its own loop from sways and single volleys, and keeps
 * going while the parent has other steps left.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Plays one phase of the armoured train. The phase runs on the train, so it stops with it.</summary>
public sealed class SequencedTrainBoss : LevelSequence
{
    private const float SwayMetres = 20f;
    private const float SwaySeconds = 2f;
    private const float SecondsBeforeVolley = 1f;
    private const float SecondsAfterVolley = 5f;

    public TrainBoss boss = null!;
    public SequenceType trainBossSequenceType;
    public TargetPositionBlender? trainPositionBlender;

    public SequencedTrainBoss() => onSequenceStart += StartSequence;

    public enum SequenceType
    {
        Missiles,
        Reactor,
        FinalReactor,
        RepeatMissiles,
    }

    /// <summary>
    /// Without a parent the comparison with null is false, so RepeatMissiles finishes without a
    /// volley.
    /// </summary>
    private bool SiblingsRemain => ParentSequence?.ProgressLeft > 1;

    private void StartSequence(LevelSequence sequence) => boss.StartRoutine(PlayPhase());

    private IEnumerator<Wait> PlayPhase()
    {
        var phase = trainBossSequenceType switch
        {
            SequenceType.Missiles => boss.ShootMissiles("ShootMissiles"),
            SequenceType.Reactor => boss.OpenReactor(),
            SequenceType.FinalReactor => boss.FinalReactor(),
            SequenceType.RepeatMissiles => RepeatMissiles(),
            _ => null,
        };
        if (phase is not null)
            yield return Wait.For(phase);
        EndSequence();
    }

    private IEnumerator<Wait> RepeatMissiles()
    {
        // Checked only between rounds: a round once begun still fires and sways back, so the
        // shifts of +20 and -20 cancel out.
        while (SiblingsRemain)
        {
            yield return Wait.For(Sway(SwayMetres, SecondsBeforeVolley));
            yield return Wait.For(boss.ShootMissiles("ShootMissilesSingle"));
            yield return Wait.For(Sway(-SwayMetres, SecondsAfterVolley));
        }
    }

    private IEnumerator<Wait> Sway(float metres, float waitSeconds)
    {
        trainPositionBlender.OrNull()?.SetTargetX(metres, SwaySeconds, relativeToCurrentTarget: true);
        // Waits for waitSeconds, not for the blend: the volley follows after 1 second of a
        // 2-second sway. The wait is cut short when no siblings remain.
        for (var wait = waitSeconds; wait > 0f && SiblingsRemain; wait -= Time.Delta)
            yield return Wait.Frame;
    }
}
