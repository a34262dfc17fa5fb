namespace Zandrofex.Game.Levels;

/// <summary>Has a boss play one attack after another, for as long as the weak points behind any of them live.</summary>
public sealed class SequencedBoss : LevelSequence
{
    private const float IdleSeconds = 10f;

    public MinMaxValue waitBetweenStates = new(0f, 0f);
    public AnimationHealthPair[] attackState = [];

    /// <summary>Needs a trigger named after each attack's clip and after <see cref="damaged"/>.</summary>
    public Animator animator = null!;

    public AnimationClip? damaged;
    public DamageEffect? damageEffect;
    public BossBear? boss;

    private float stateTimer;

    public SequencedBoss() => onSequenceStart += StartSequence;

    public enum AnimationHealthPairType
    {
        AllAlive,
        OneAlive,
    }

    public bool IsAlive => Array.Exists(attackState, pair => pair.CanPlay);

    /// <summary>A weak point has died: the attack in progress gives way to the damage clip.</summary>
    public void Damaged()
    {
        stateTimer = 0f;
        if (damaged is not null)
        {
            animator.SetTrigger(damaged);
            stateTimer += damaged.Length;
        }

        damageEffect.OrNull()?.PlayEffect();
    }

    private void StartSequence(LevelSequence sequence) => StartRoutine(Fight());

    private IEnumerator<Wait> Fight()
    {
        ExposeWeakPoints();
        boss.OrNull()?.BossActivated = true;
        while (stateTimer > 0f || IsAlive)
        {
            if (stateTimer > 0f)
                stateTimer -= Time.Delta;
            else
                Attack();
            yield return Wait.Frame;
        }

        boss.OrNull()?.BossActivated = false;
        EndSequence();
    }

    private void ExposeWeakPoints()
    {
        foreach (var health in attackState.SelectMany(pair => pair.healths))
        {
            health.onDeath -= Damaged;
            health.onDeath += Damaged;
            health.Invincible = false;
        }
    }

    private void Attack()
    {
        boss.OrNull()?.BossActivated = true;
        if (Array.FindAll(attackState, pair => pair.CanPlay).RandomElement().animation is not { } attack)
        {
            stateTimer = IdleSeconds;
            return;
        }

        animator.SetTrigger(attack);
        stateTimer += attack.Length + waitBetweenStates.RandomRange();
    }

    /// <summary>An attack, and the weak points that it depends on.</summary>
    public sealed class AnimationHealthPair
    {
        public AnimationClip? animation;
        public Health[] healths = [];
        public AnimationHealthPairType requiredType;

        public bool CanPlay => requiredType == AnimationHealthPairType.OneAlive
            ? Array.Exists(healths, health => health.IsAlive)
            : Array.TrueForAll(healths, health => health.IsAlive);
    }
}
