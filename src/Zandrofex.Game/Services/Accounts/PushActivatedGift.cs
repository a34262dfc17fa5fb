namespace Zandrofex.Game.Services;

/// <summary>The timer of a daily gift.</summary>
public sealed class PushActivatedGift
{
    public DateTime lastPushGift = new(2015, 1, 1);

    public TimeSpan GetTimeTillNextPrize() => lastPushGift.AddDays(1) - QVUnbiasedTime.UtcNow();

    public bool CheckGiftClaimed() => GetTimeTillNextPrize() > TimeSpan.Zero;

    /// <summary>The gift does not depend on notifications being allowed.</summary>
    public bool CheckPushActivated() => true;
}
