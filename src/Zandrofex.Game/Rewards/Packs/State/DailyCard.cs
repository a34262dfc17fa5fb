namespace Zandrofex.Game.Rewards;

/// <summary>A card that gives one claim on the day of its purchase and one at each change of day that is noticed, until it runs out.</summary>
public sealed class DailyCard(int days, LocalEntry<bool> running, LocalEntry<int> day, LocalEntry<bool> claimOpen)
{
    public static DailyCard Month { get; } = new(
        30, LocalEntry.Flag("isMonthCardPay"), LocalEntry.Number("realyMonthCardDay"), LocalEntry.Flag("canGetMonthCardDay", true));

    public static DailyCard Week { get; } = new(
        7, LocalEntry.Flag("isWeekCardPay"), LocalEntry.Number("realyWeekCardDay"), LocalEntry.Flag("canGetWeekCardDay", true));

    public int Days => days;

    public LocalEntry<bool> Running => running;

    /// <summary>From 1 while the card runs.</summary>
    public LocalEntry<int> Day => day;

    public LocalEntry<bool> ClaimOpen => claimOpen;

    public bool CanClaim => running.Value && claimOpen.Value;

    public void Begin()
    {
        // The date is looked at only now and then, and a new game has wiped it: the card's days must count from this one.
        Zandrofex_CalculateTime.CDFreeButton();
        running.Value = true;
        claimOpen.Value = true;
        day.Value = 1;
    }

    public void TurnDay()
    {
        claimOpen.Value = true;
        if (!running.Value)
            return;
        running.Value = day.Value < days;
        day.Value = running.Value ? day.Value + 1 : 0;
    }

    public void Clear()
    {
        running.Clear();
        day.Clear();
        claimOpen.Clear();
    }
}
