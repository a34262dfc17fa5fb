namespace Zandrofex.Game.Levels;

/// <summary>Cuts its group short when an enemy step ends. It never ends by itself.</summary>
public sealed class SequencedBonusTarget : LevelSequence
{
    public SequencedEnemy enemy = null!;

    public SequencedBonusTarget() => onSequenceStart += Spawn;

    private void Spawn(LevelSequence sequence)
    {
        enemy.onSequenceEnd -= OnEnemyKilled;
        enemy.onSequenceEnd += OnEnemyKilled;
    }

    private void OnEnemyKilled(LevelSequence sequence) => EndParentUnlessEnded();
}
