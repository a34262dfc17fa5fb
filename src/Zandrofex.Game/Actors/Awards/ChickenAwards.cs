/*
 * Scores each impact that kills a chicken and offers the callouts it earns, of which the base
 * class keeps the best and shows it once the run of kills is over. The multi-kill tally, the chain
 * count and the time of the last kill are static, so a streak runs across all chickens.
 */
namespace Zandrofex.Game.Actors;

/// <summary>The callouts for shooting chickens, which keep streaks of their own and raise no objective events.</summary>
[ExecutionOrder(EnemyAwards.AfterTheShots)]
public sealed class ChickenAwards : KillAwards
{
    private const int firstChainKillThreshold = 0;
    private const float ChainSeconds = 2f;

    private static readonly MultiKill kills = new();
    private static float lastKillTime = float.NegativeInfinity;
    private static int chainedKills;

    public Callout? barrelKillCallout => CalloutManager.ChickenBarrelKillCallout;

    public Callout? flameGrilledCallout => CalloutManager.ChickenFlameCallout;

    public override Callout[] multiKillCallouts => CalloutManager.ChickenMultiKillCallouts;

    public Callout[] chainKillCallouts => CalloutManager.ChickenChainKillCallouts;

    protected override MultiKill Kills => kills;

    public override void OnImpact(ImpactResult result)
    {
        if (!result.wasKilled)
            return;

        var shot = result.impactInfo.weaponProjectileInfo;
        if (shot.sprayId != EnemyAwards.NoSpray)
            ChainKill();
        if (shot.weaponId == WeaponId.BarrelExplosion)
            SetBestAward(barrelKillCallout);
        if (shot.weaponId == WeaponId.FlameThrower)
            SetBestAward(flameGrilledCallout);
        CountKill();
        // Must follow ChainKill, which measures the gap back to the previous kill.
        lastKillTime = Time.GameTime;
    }

    public void ChainKill()
    {
        // The first kill gives 0 and awards nothing. A second one 1.5 seconds later gives 1 and
        // takes callout 0, while a gap of 2 seconds or more starts again at 0.
        chainedKills = Time.GameTime - lastKillTime < ChainSeconds ? chainedKills + 1 : 0;
        if (chainedKills > firstChainKillThreshold)
            SetBestAward(Step(chainKillCallouts, chainedKills - 1));
    }
}
