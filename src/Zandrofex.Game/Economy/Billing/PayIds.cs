namespace Zandrofex.Game.Economy;

/// <summary>The publisher's numbers for what is sold for real money.</summary>
public static class PayIds
{
    public const int Revive = 1506;
    public const int FirstGift = 1507;
    public const int NewUserPack = 1508;
    public const int SecondGift = 1509;
    public const int CostumePack = 1510;
    public const int FirstGiftSecondVariant = 1511;
    public const int FirstGiftThirdVariant = 1512;
    public const int PermanentRevive = 1513;
    public const int MonthCard = 1515;
    public const int WeekCard = 1516;

    /// <summary>Smallest first. Each gives double gems on its first purchase.</summary>
    public static IReadOnlyList<int> GemPacks { get; } = [1501, 1502, 1503, 1504, 1505, 1514];

    /// <summary>Whether the pack manager grants it, and not the product's own listeners.</summary>
    public static bool IsPack(int payId) => payId >= Revive && !GemPacks.Contains(payId);
}
