namespace Zandrofex.Game.Actors;

/// <summary>Marks a counter on screen as the place to which coins of one kind fly. The one enabled last is used.</summary>
public sealed class CoinTweenTarget : Component
{
    public enum TweenTarget
    {
        HudCoins,
        ArmouryCoins,
        ArmouryGems,
        HeroRating,
        ArmouryEnergy,
    }

    public TweenTarget target;
    public StatDisplay? counter;

    /// <summary>Coins that fly here keep moving while the game is paused.</summary>
    public bool realTime;

    public static CoinTweenTarget? HudCoinTweenTarget { get; set; }

    public static CoinTweenTarget? ArmouryCoinTweenTarget { get; set; }

    public static CoinTweenTarget? ArmouryGemTweenTarget { get; set; }

    public static CoinTweenTarget? ArmouryEnergyTweenTarget { get; set; }

    public static CoinTweenTarget? HeroRatingTweenTarget { get; set; }

    public Vector3 tweenTarget { get; private set; }

    public float GetTime() => realTime ? Time.RealTime : Time.GameTime;

    public Vector3 GetTweenTarget() => tweenTarget;

    protected override void OnEnable()
    {
        switch (target)
        {
            case TweenTarget.HudCoins: HudCoinTweenTarget = this; break;
            case TweenTarget.ArmouryCoins: ArmouryCoinTweenTarget = this; break;
            case TweenTarget.ArmouryGems: ArmouryGemTweenTarget = this; break;
            case TweenTarget.HeroRating: HeroRatingTweenTarget = this; break;
            case TweenTarget.ArmouryEnergy: ArmouryEnergyTweenTarget = this; break;
        }
    }

    protected override void OnUpdate() => tweenTarget = Transform.Position;
}
