/*
 * Flies pooled coins from one world position to another in one of two styles, chosen by
 * TarveshSDK_GlobalValue.CoinType. showAni takes coins from the pool, parents them to this node
 * and gives each a tween from Spread or PopUp. When a tween ends, its coin goes back to the pool
 * and the arrival count rises; the final callback runs when that count reaches the planned number.
 */
namespace Zandrofex.Game.PublisherSdk;

public enum TarveshSDK_CoinAniNodeType
{
    Spread,
    ScalToRandomPos,
}

/// <summary>One flight of coins between world positions. <paramref name="stepCallback"/> gets how many have arrived so far.</summary>
public sealed record TarveshSDK_CoinAniNodeData(Vector3 fromPos, Vector3 toPos, Action? callback = null, Action<int>? stepCallback = null);

/// <summary>Bursts coins from a point and flies them to another.</summary>
public sealed class TarveshSDK_CoinAniNode : TarveshSDK_SingletonMonoAddToDontCanvas<TarveshSDK_CoinAniNode>
{
    public const string SHOW_COIN_ANI = "SHOW_COIN_ANI";

    private const int MostCoins = 15;
    private const int CoinSiblingIndex = 20;
    private const float AppearSeconds = 0.3f;
    private const float FlightSpeed = 1000f;
    private const float CellSize = 46f;

    /// <summary>Spreads the coins in a true circle.</summary>
    public bool smooth;

    private readonly TarveshSDK_PoolData pool = new(null);

    public void showAni(TarveshSDK_CoinAniNodeData data)
    {
        RestoreTemplate();
        var spreads = TarveshSDK_GlobalValue.CoinType == TarveshSDK_CoinAniNodeType.Spread;
        // Spread plans 15 coins. PopUp draws 10 to 14, as Range leaves out its upper end for whole
        // numbers.
        var (count, arrived) = (spreads ? MostCoins : Rng.Range(10, MostCoins), 0);
        // The 16 shuffled cells of a 4 by 4 grid, from -2 to 1 on both axes, are enough to give
        // each coin a cell of its own.
        var cells = TarveshSDK_OtherTool.RandomList(Enumerable.Range(0, 16).Select(cell => new Vector3(cell % 4 - 2, cell / 4 - 2, 0f)).ToList());
        for (var i = 0; i < count && pool.GetObj() is { Transform: var coin }; i++)
        {
            // Parented before it is placed, because PopUp sets a position local to this node.
            coin.SetParent(Transform, keepWorldPose: false);
            coin.SiblingIndex = CoinSiblingIndex;
            (spreads ? Spread(coin, i, data) : PopUp(coin, cells[i], data)).OnComplete(() =>
            {
                pool.PushObj(coin.SceneObject);
                arrived++;
                data.stepCallback?.Invoke(arrived);
                if (arrived == count)
                    data.callback?.Invoke();
            });
        }
    }

    protected override void OnCreate()
    {
        RestoreTemplate();
        pool.Create(MostCoins);
    }

    /// <summary>
    /// Loads the prefab again if the template is missing or destroyed. Both callers do this before
    /// they use the pool.
    /// </summary>
    private void RestoreTemplate() =>
        pool.template = pool.template.OrNull() ?? TarveshSDK_ResMgr.GetInstance().Load<SceneObject>("prefab/other/gold", isCloneObj: false);

    private Tween Spread(Transform coin, int index, TarveshSDK_CoinAniNodeData data)
    {
        (coin.Position, coin.LocalScale) = (data.fromPos, Vector3.One);
        // 360 / 15 is 24 degrees, so coins 0 to 14 stand at 0 to 336 degrees and fill the circle
        // evenly.
        var (sin, cos) = MathF.SinCos(TarveshSDK_MathTool.AngleToRadians(360 / MostCoins * index));
        var radius = Transform.LocalScale.X * (smooth ? 120f : Rng.Range(100f, 200f));
        var rim = data.fromPos + new Vector3(cos, sin, 0f) * radius;
        // The flight takes longer for a higher index, which staggers the arrivals: over 500 units,
        // coin 0 needs 0.5 seconds and coin 10 needs 0.65.
        return Tween.Sequence()
            .Append(coin.TweenPosition(rim, AppearSeconds))
            .Append(coin.TweenPosition(data.toPos, 0.015f * index + Vector3.Distance(rim, data.toPos) / FlightSpeed))
            .WithEase(Ease.InSine);
    }

    private Tween PopUp(Transform coin, Vector3 cell, TarveshSDK_CoinAniNodeData data)
    {
        var hop = Rng.Range(20f, 40f);
        // The hop moves at 70 units a second, so a hop of 35 takes 0.5 seconds.
        var hopSeconds = hop / 70f;
        var jitter = new Vector3(Rng.Range(-10, 10), Rng.Range(-10, 10), 0f);
        var start = Transform.InverseTransformPoint(data.fromPos) with { Z = 0f } + cell * CellSize + jitter;
        (coin.LocalPosition, coin.LocalScale) = (start, Vector3.Zero);
        // The distance of the last flight is measured while the sequence is built, so the coin
        // must already stand at its start position here.
        return Tween.Sequence()
            .Insert(Rng.Range(0f, 0.5f), coin.TweenScale(new Vector3(1f, 1f, 0f), AppearSeconds))
            .Insert(AppearSeconds, coin.TweenLocalPosition(start + Vector3.UnitY * hop, hopSeconds))
            .Append(coin.TweenLocalPosition(start - Vector3.UnitY * hop, hopSeconds))
            .Append(coin.TweenPosition(data.toPos, hopSeconds + Vector3.Distance(data.toPos with { Z = 0f }, coin.Position) / FlightSpeed));
    }
}
