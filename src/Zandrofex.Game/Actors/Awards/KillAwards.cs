namespace Zandrofex.Game.Actors;

/// <summary>Shows the best callout that a kill has earned, and merges kills in consecutive frames into one multi-kill.</summary>
public abstract class KillAwards : Component
{
    public Enemy enemy = null!;
    public Vector3 awardSpawnOffset;

    private Vector3 bestAwardPosition;
    private Callout? bestAwardPending;

    protected Callout? bestAward { get; private set; }

    protected internal Vector3 bestAwardPositionPending { get; private set; }

    /// <summary>Shared by every actor of one kind.</summary>
    protected abstract MultiKill Kills { get; }

    public abstract Callout[] multiKillCallouts { get; }

    public static void SpawnAward(Callout? callout, Vector3 worldPosition) => callout.Spawn(worldPosition);

    public bool SetBestAward(Callout? award) => SetBestAward(award, enemy.Rigidbody.Position + awardSpawnOffset);

    /// <summary>False if there is no award, or it is worth less than the one held. Between equals the higher priority stays.</summary>
    public bool SetBestAward(Callout? award, Vector3 spawnPosition)
    {
        if (award is null || award.multiplierAddition < bestAward?.multiplierAddition)
            return false;
        if (bestAward is null || bestAward.priority < award.priority)
            (bestAward, bestAwardPosition) = (award, spawnPosition);
        return true;
    }

    public abstract void OnImpact(ImpactResult result);

    public virtual void OnReset()
    {
        bestAward = bestAwardPending = null;
        bestAwardPosition = bestAwardPositionPending = Vector3.Zero;
    }

    public virtual void ResetMultiKillVariables()
    {
        Kills.multiKillOwner = null;
        Kills.multiKillCount = 0;
        Kills.multiKillPositionTally = Vector3.Zero;
        bestAwardPending = null;
        bestAwardPositionPending = Vector3.Zero;
    }

    /// <summary>Beyond the end of the list its last callout repeats. An empty list awards nothing.</summary>
    protected static Callout? Step(Callout[] callouts, int index) =>
        callouts.Length == 0 ? null : callouts[Math.Clamp(index, 0, callouts.Length - 1)];

    protected void CountKill()
    {
        Kills.multiKillCount++;
        Kills.lastKillFrame = Time.Frame;
        Kills.multiKillPositionTally += enemy.Rigidbody.Position;
    }

    /// <summary>Only the owner of a multi-kill shows a callout for it.</summary>
    protected virtual void GiveWayTo(KillAwards owner) => bestAward = bestAwardPending = null;

    protected override void OnCreate()
    {
        enemy.onImpact += OnImpact;
        enemy.onReset += OnReset;
    }

    protected override void OnLateUpdate()
    {
        if (Kills.multiKillCount >= 2 && multiKillCallouts.Length > 0 && MayOwnMultiKill)
            ClaimMultiKill();

        if (!MayOwnMultiKill)
            GiveWayTo(Kills.multiKillOwner!);
        else if (Kills.multiKillOwner is null && bestAward is not null)
            HoldBestAward();

        if (Time.Frame > Kills.lastKillFrame)
            ShowPendingAward();
        bestAward = null;
    }

    protected override void OnDisable()
    {
        if (Kills.multiKillOwner == this)
            ResetMultiKillVariables();
    }

    private bool MayOwnMultiKill => Kills.multiKillOwner is null || Kills.multiKillOwner == this;

    private void ClaimMultiKill()
    {
        // Offered, not taken back outright: a power shot that another victim handed over since may be worth more.
        if (Kills.multiKillOwner == this)
            SetBestAward(bestAwardPending, bestAwardPositionPending);

        SetBestAward(Step(multiKillCallouts, Kills.multiKillCount - 2), Kills.multiKillPositionTally / Kills.multiKillCount + awardSpawnOffset);
        HoldBestAward();
        Kills.multiKillOwner = this;
    }

    private void HoldBestAward() => (bestAwardPending, bestAwardPositionPending, bestAward) = (bestAward, bestAwardPosition, null);

    private void ShowPendingAward()
    {
        SpawnAward(bestAwardPending, bestAwardPositionPending);
        bestAwardPending = null;
        if (MayOwnMultiKill)
            ResetMultiKillVariables();
    }

    /// <summary>The kills of the current run of consecutive frames.</summary>
    protected sealed class MultiKill
    {
        public int multiKillCount;
        public Vector3 multiKillPositionTally;
        public int lastKillFrame;
        public KillAwards? multiKillOwner;
    }
}
