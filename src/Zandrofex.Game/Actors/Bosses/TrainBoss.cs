/*
 * Runs the phases of a train boss as routines that last as long as their clips. The reactor starts
 * with so much health that it can hardly be shot down; FinalReactor drops it to the authored value
 * and watches for its death. That death pays out coins and starts a chain of explosions, which
 * goes on until StopExploding, also called on a level reset, clears the exploding flag.
 */
namespace Zandrofex.Game.Actors;

/// <summary>An armoured train with two missile launchers, and a reactor that can be destroyed only in the final phase.</summary>
public sealed class TrainBoss : Component
{
    public Animator trainBossAnimator = null!;
    public AnimationClip reactorOpenClip = null!;
    public AnimationClip missileShootClip = null!;
    public Health reactorHealth = null!;
    public List<Transform> explosionPositions = [];
    public SceneObject? explosionEffect;
    public EnemyBulletLauncher? launcher1;
    public EnemyBulletLauncher? launcher2;
    public Transform? coinSpawn;
    public int coinQuantity;
    public Coin? coinPrefab;
    public Rotate? coreSpin;

    private const float Indestructible = 1_000_000f;
    private const float CoreBraking = 2f;

    private float reactorFinalHealth = 15f;

    public bool exploding { get; private set; }

    public IEnumerator<Wait> ShootMissiles(string animationState)
    {
        trainBossAnimator.Play(animationState, 0);
        // The wait follows missileShootClip whichever state was named, so the states passed in
        // should last about as long.
        yield return Wait.Seconds(missileShootClip.Length);
    }

    public IEnumerator<Wait> OpenReactor()
    {
        // The method's name doubles as the name of the animator state, here and in FinalReactor,
        // so renaming the method alone would break both.
        trainBossAnimator.Play(nameof(OpenReactor), 0);
        yield return Wait.Seconds(reactorOpenClip.Length);
    }

    public IEnumerator<Wait> FinalReactor()
    {
        // With an authored health of 15, the first call finds 1,000,000 and resets it to 15. A
        // later call finds 15 and leaves the damage done so far.
        if (reactorHealth.MaxHealth > reactorFinalHealth)
            SetReactorHealth(reactorFinalHealth);

        trainBossAnimator.Play(nameof(OpenReactor), 0);
        for (var left = reactorOpenClip.Length; left > 0f; left -= Time.Delta)
        {
            if (!reactorHealth.IsAlive)
            {
                coinPrefab?.SpawnHudCoins((coinSpawn ?? Transform).Position, coinQuantity);
                OnDeath();
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    public void OnPrepareShot(int index)
    {
        launcher1?.OnPrepareShot(index, isHarmless: false);
        launcher2?.OnPrepareShot(index, isHarmless: false);
    }

    public void OnDeath()
    {
        if (!exploding)
            StartRoutine(KeepExploding());
    }

    /// <summary>
    /// KeepExploding sees the cleared flag when its present wait ends, up to 0.3 s later.
    /// </summary>
    public void StopExploding() => exploding = false;

    protected override void OnCreate()
    {
        // The authored maximum, so that it does not matter whether the reactor has been created yet.
        reactorFinalHealth = reactorHealth.maxHealth;
        SetReactorHealth(Indestructible);
        LevelController.onLevelReset += StopExploding;
    }

    protected override void OnUpdate()
    {
        if (!reactorHealth.IsAlive && coreSpin.Exists())
            coreSpin.anglePerSecond = MathF.MoveTowards(coreSpin.anglePerSecond, 0f, CoreBraking * Time.Delta);
    }

    /// <summary>
    /// The event is static, so a handler left on it would hold on to the destroyed train and still
    /// be called.
    /// </summary>
    protected override void OnDestroy() => LevelController.onLevelReset -= StopExploding;

    private void SetReactorHealth(float full)
    {
        reactorHealth.MaxHealth = full;
        reactorHealth.ResetHealth();
    }

    private IEnumerator<Wait> KeepExploding()
    {
        exploding = true;
        while (exploding)
        {
            if (explosionPositions.GetRandomElement() is { } place)
                EffectManager.SpawnEffect(explosionEffect, place.Position, Quaternion.LookRotation(Vector3.Up));
            yield return Wait.Seconds(Rng.Range(0.1f, 0.3f));
        }
    }
}
