namespace Zandrofex.Game.Rewards;

/// <summary>The way into the card menu, with the number of today's open claims.</summary>
public sealed class Zandrofex_CardPayButton : CountBadgeButton
{
    public SceneObject activation = null!;

    protected override int Count() =>
        (Zandrofex_UserLocalData.CanGetFreeCardDay ? 1 : 0) + (DailyCard.Month.CanClaim ? 1 : 0) + (DailyCard.Week.CanClaim ? 1 : 0);

    protected override void ShowBadge(bool shown) => activation.SetActive(shown);
}
