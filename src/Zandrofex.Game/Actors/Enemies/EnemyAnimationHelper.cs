/*
 * Turns enemy animation states into animator names and hashes through two arrays indexed by the
 * enum value. The static constructor fills both before first use, and Name and Hash are then plain
 * array reads.
 */
namespace Zandrofex.Game.Actors;

/// <summary>Also the names of an enemy's animator states and of their placeholder clips.</summary>
public enum EnemyAnimationState
{
    Default,
    Spawn,
    Attack,
    Idle,
    Shoot,
    Static,
    Death,
    Despawn,
    /// <summary>
    /// Must stay last, because its value is the length of the tables. It is not a state itself:
    /// passing it to Name or Hash runs past the end of the array.
    /// </summary>
    Count,
}

public enum EnemyAnimationLayer
{
    BaseLayer,
    ShootingLayer,
}

/// <summary>The names and hashes of the enemy's animator states, worked out once.</summary>
public static class EnemyAnimationHelper
{
    public const int EnemyAnimationStateCount = (int)EnemyAnimationState.Count;

    private static readonly string[] EnemyAnimationStateNameValues = new string[EnemyAnimationStateCount];
    private static readonly int[] EnemyAnimationStateHashValues = new int[EnemyAnimationStateCount];
    private static bool preHashed;

    static EnemyAnimationHelper() => PreHash();

    public static void PreHash()
    {
        // The static constructor has already done the work by the time an outside call gets here,
        // so such a call merely chooses when it happens.
        if (preHashed)
            return;
        preHashed = true;
        for (var i = 0; i < EnemyAnimationStateCount; i++)
        {
            EnemyAnimationStateNameValues[i] = ((EnemyAnimationState)i).ToString();
            EnemyAnimationStateHashValues[i] = Animator.Hash(EnemyAnimationStateNameValues[i]);
        }
    }

    public static string Name(this EnemyAnimationState state) => EnemyAnimationStateNameValues[state.Int()];

    public static int Hash(this EnemyAnimationState state) => EnemyAnimationStateHashValues[state.Int()];

    public static int Int(this EnemyAnimationState state) => (int)state;

    public static int Int(this EnemyAnimationLayer layer) => (int)layer;
}
