/*
 * Turns the run's score into bar animations, driven by FeedMeters as TallyRewards nears its end.
 * FillCaseMeter runs once per filling of the case meter for as long as the payout allows, and
 * FillCoinsMeter then takes what is left. Both change the payout first and replay the change on
 * screen afterwards, so the old level and score must be read before the feeding call. The two bars
 * share one material and one charge sound, and StopCharge ends that sound together with the sparks
 * of both.
 */
using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.Missions;

// The end of the rewards: the score goes into the meter that earns cases, and what is left into the one that pays coins.
public sealed partial class TallyScreen
{
    private const float ShortestChargeSeconds = 0.5f;
    private const float BatchPauseSeconds = 1f;
    private const float LongestCoinFlightSeconds = 2f;
    private const float SecondsBetweenCoins = 0.05f;
    private const int TokensPerBatch = 10;
    private const int TokensForFullMeter = 20;

    public SceneObject xpPanelObject = null!;
    public Transform xpBarFill = null!;
    public Label xpBarText = null!;
    public Renderer xpBarFillRenderer = null!;
    public SharedParticleEmitter particles = null!;
    public SharedParticleEmitter levelUpXPReachedParticles = null!;
    public SoundEffectDefinition? xpChargeSound;
    public ClipOrDefinition xpCounterOnSound;
    public ClipOrDefinition xpLevelUpSound;

    public SceneObject vexmorCoinsObject = null!;
    public Transform vexmorCoinsFill = null!;
    public Label vexmorCoinsText = null!;
    public Renderer vexmorCoinsBarRenderer = null!;
    public SharedParticleEmitter vexmorCoinsParticles = null!;
    public SceneObject coinPile = null!;
    public Coin coinPrefab = null!;
    public Transform coinsTransform = null!;
    public EffectDefinition? coinsPayoffEffect;
    public ClipOrDefinition vexmorCoinsCollectedSound;

    private Coin? lastCoin;

    /// <summary>
    /// Cloned on first use, so that scaling the texture does not alter the shared asset. OnCreate
    /// puts this one clone on both bars.
    /// </summary>
    private Material xpBarFillMaterial => field ??= xpBarFillRenderer.SharedMaterial!.Clone();

    private MeterSound chargeSource => field ??= new MeterSound(xpChargeSound);

    public void SetVexmorMeter(int currentXp, int xpLevelUp) => xpBarText.Text = DrawBar(xpBarFill, currentXp, xpLevelUp);

    public void SetVexmorCoinsMeter(int currentXp, int xpLevelUp) => vexmorCoinsText.Text = DrawBar(vexmorCoinsFill, currentXp, xpLevelUp);

    /// <summary>
    /// Gives the meter's words: the points in it out of its capacity. A bare count beside the coins meter's heading and its coins
    /// read as a bonus of that many coins.
    /// </summary>
    private string DrawBar(Transform fill, int current, int target)
    {
        // A target of zero counts as full, which avoids a division by zero. With 30 of 40 the bar
        // is drawn at 0.75; with 50 of 40 the bar stops at 1 and the text reads 40/40.
        var fraction = target > 0 ? MathF.Clamp01((float)current / target) : 1f;
        fill.LocalScale = new Vector3(fraction, 1f, 1f);
        fill.SceneObject.SetActive(fraction > 0f);
        xpBarFillMaterial.MainTextureScale = new Vector2(fraction, 1f);
        return $"{Math.Min(current, target).ToString(ShopTexts.Grouped)}/{target.ToString(ShopTexts.Grouped)}";
    }

    private void StopCharge()
    {
        // OnDisable calls this too, because a fill that is cut off never reaches its own call.
        chargeSource.Stop();
        particles.emitOnUpdate = vexmorCoinsParticles.emitOnUpdate = false;
    }

    private IEnumerator<Wait> FeedMeters(RunPayout owed)
    {
        GetInstance()?.TransitionMenuBackground(Constants.Menus.ArmouryMenuBackground, TransitionType.Forward, TransitionOptions.TransitionBoth);
        if (RewardCaseManager.HasEmptyCaseSlot())
            yield return ShowMeter(xpPanelObject);
        // Each pass fills the meter at most once, so a score large enough for several cases goes
        // round several times.
        while (owed.CanFeedCaseMeter)
            yield return Wait.For(FillCaseMeter(owed));
        // With no score left, the coins meter is neither shown nor fed.
        if (owed.Score <= 0)
            yield break;

        xpPanelObject.SetActive(false);
        yield return ShowMeter(vexmorCoinsObject);
        yield return Wait.For(FillCoinsMeter(owed));
    }

    private Wait ShowMeter(SceneObject panel)
    {
        // This is no iterator: the panel and its sound come at the call, and only the pause is
        // left for the caller to yield.
        panel.SetActive(true);
        SoundEffectManager.PlayUISound(xpCounterOnSound);
        return Pause(BeatSeconds);
    }

    private IEnumerator<Wait> FillCaseMeter(RunPayout owed)
    {
        var (from, target, points) = (VexmorMeterManager.Progress, VexmorMeterManager.Target, owed.Score);
        var added = owed.FeedCaseMeter();
        // The sound rises with the bar, but leaves a run-up before its end.
        var start = MathF.Min((float)from / target, 1f - ShortestChargeSeconds / chargeSource.Length);
        var shown = ScoreTicks(StatID.TallyScreenEarnedVexmor);
        chargeSource.PlayFrom(start);
        particles.emitOnUpdate = true;
        // The time is the stretch of sound between the start and the new level. With a sound of 4
        // seconds and a bar going from 95 to 100 of 100, the start is held back to 0.875, so the
        // fill lasts 0.5 seconds rather than 0.2.
        yield return Ramp(chargeSource.Length * ((float)(from + added) / target - start), share =>
        {
            // The bar and the falling score follow the eased share, while the pitch rises evenly.
            // Ramp ends on exactly 1, so the bar lands on from + added without a rounding loss.
            var eased = Ease.OutSine.At(share);
            shown.Show(points, points - added, eased, pitch: share);
            SetVexmorMeter(from + (int)(added * eased), target);
        });
        StopCharge();
        if (!owed.TryEarnCase())
            yield break;

        levelUpXPReachedParticles.Emit();
        SoundEffectManager.PlayUISound(xpLevelUpSound);
        yield return Pause(BeatSeconds);
    }

    private IEnumerator<Wait> FillCoinsMeter(RunPayout owed)
    {
        const int Capacity = RunPayout.CoinsMeterCapacity, Batch = RunPayout.PointsPerBatch;
        var (from, points) = (RunPayout.CoinsMeterLevel, owed.Score);
        var to = owed.FeedCoinsMeter();
        var shown = ScoreTicks(StatID.TallyScreenEarnedVexmor);
        // The elapsed time runs on over all batches, and stands still in the pauses between them,
        // so one easing curve spans the whole way from the old level to the new.
        var (level, elapsed) = (from, 0f);
        vexmorCoinsParticles.emitOnUpdate = true;
        while (level < to)
        {
            // The next batch boundary, or the end if that is nearer. With batches of 100 and an
            // end at 250, level 130 stops at 200, level 200 goes on to 250.
            var stop = Math.Min(to, (level / Batch + 1) * Batch);
            chargeSource.PlayFrom(elapsed / chargeSource.Length);
            for (; level < stop; elapsed += Time.Delta)
            {
                var share = elapsed / chargeSource.Length;
                // Capped at the stop, so a long frame cannot jump over a boundary and lose its
                // coins. Once the time is up the level goes straight to the stop, as the curve
                // could no longer move it.
                level = share < 1f ? Math.Min(stop, from + (int)((to - from) * Ease.OutSine.At(share))) : stop;
                shown.Show(points, points - (level - from), 1f, pitch: MathF.Min(share, 1f));
                SetVexmorCoinsMeter(level, Capacity);
                yield return Wait.Frame;
            }

            // An end between two boundaries releases no coins, and a full meter has its own larger
            // burst after the loop.
            if (level % Batch != 0 || level == Capacity)
                continue;

            // Only the sound waits for the coins: the sparks go on until the meter stops.
            chargeSource.Stop();
            FlyCoins(vexmorCoinsParticles.Transform.Position, TokensPerBatch);
            yield return Pause(BatchPauseSeconds);
        }

        StopCharge();
        if (to == Capacity)
        {
            FlyCoins(coinsTransform.Position, TokensForFullMeter);
            coinPile.SetActive(false);
            yield return Pause(BeatSeconds);
            SoundEffectManager.PlayUISound(vexmorCoinsCollectedSound);
        }

        // Waits for the last coin to vanish, but only for so long, so that a coin that never
        // arrives cannot hold up the tally. If no coin was spawned there is no wait.
        for (var left = LongestCoinFlightSeconds; left > 0f && lastCoin.OrNull() is { SceneObject.ActiveInHierarchy: true }; left -= Time.Delta)
            yield return Wait.Frame;
        owed.PayMeterCoins();
    }

    private void FlyCoins(Vector3 from, int count)
    {
        EffectManager.SpawnEffect(coinsPayoffEffect, from, Quaternion.Identity, null);
        // Only the last coin is remembered, as FillCoinsMeter needs just that one to know when the
        // flight is over.
        lastCoin = coinPrefab.SpawnCoins(CoinTweenTarget.ArmouryCoinTweenTarget, from, count, SecondsBetweenCoins, true, UICamera, bumpCounter: true);
    }
}
