namespace Zandrofex.Game.Levels;

/// <summary>Has another transform carry the enemy of an enemy step.</summary>
public sealed class SequencedEnemyParentChange : OneShotStep
{
    public SequencedEnemy enemy = null!;
    public Transform? newParent;

    protected override void Act() => ChangeParnet();

    private void ChangeParnet() => enemy.SwapInstanceParent(newParent);
}
