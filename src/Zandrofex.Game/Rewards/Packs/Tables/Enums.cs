namespace Zandrofex.Game.Rewards;

/// <summary>The fixed numbers and product names of the packs, and what the numbers in their tables stand for.</summary>
public static class Enums
{
    /// <summary>The missions to complete before the costume pack is offered.</summary>
    public const int GetCostumeMissionIndex = 8;

    public const int GetSecondPayMissionIndex = 10;
    public const int reLifePayPriceNum = 6;
    public const int reLifeVipPayPriceNum = 30;
    public const int reLifePayGemNum = 80;
    public const int reLifeVipPayGemNum = 800;

    /// <summary>The host's value that chooses the variant of the first gift.</summary>
    public const string firstPayUtilString = "GiftType";

    public const int monthCardRewardGemNum = 120;
    public const int monthCardRewardCoinNum = 2000;
    public const int weekCardRewardGemNum = 80;
    public const int freeCardRewardGemNum = 5;

    // What the cards' panels promise on purchase. What is granted is in the cards' tables.
    public const int send_monthCardRewardGemNum = 300;
    public const int send_monthCardRewardCoinNum = 5000;
    public const int send_weekCardRewardGemNum = 120;
    public const int send_weekCardRewardCoinNum = 2000;

    /// <summary>The kind of a reward.</summary>
    public enum StoreID
    {
        None, Gem, Gold, Energy, XP, BluePrint, Clother, Gun, Box,
    }

    /// <summary>The keys of a reward in a table.</summary>
    public enum ZandrofexDBItemPro
    {
        id, num, bindID, tier, isTotal,
    }

    /// <summary>Matched to the game's weapon ids by name, never by number.</summary>
    public enum WeaponID
    {
        None, Bazooka, BazookaQuad, Bow, CompositeBow, ChickenCannon, LightMachineGun, M4, M4Elite, Magnum, MiniGun, MP5, DualMP5, C90,
        Deagle, Dread, PiratePistol, PlasmaRifle, Shotgun, ShotgunAutomatic, SniperBoltAction, SniperAutomatic, Knife,
    }

    /// <summary>Each name is the item id of a helmet or a body armour.</summary>
    public enum Costums
    {
        None, TREX_HELMET, TREX_KEVLAR, VACATION_HELMET, VACATION_KEVLAR, WESTERN_HELMET, WESTERN_KEVLAR, SANTA_HELMET, SANTA_KEVLAR,
        HALOWEEN_HELMET, HALOWEEN_KEVLAR, KNIGHT_HELMET, KNIGHT_KEVLAR, STRAW_HELMET, KORVAL_HELMET, MRS_VEXMOR_KEVLAR_BRIEFING,
        MRS_VEXMOR_KEVLAR, MRS_VEXMOR_VACATION,
    }

    /// <summary>Matched to the rarities by name.</summary>
    public enum WeaponTier
    {
        None, Standard, Heroic, Epic, Elite,
    }

    /// <summary>The pack that a grant is for.</summary>
    public enum NewPayName
    {
        None, FirstPay, NewUserPay, TotalPay, CostumesPay, SecondPay, MonthCardPay, WeekCardPay,
    }

    public static string GetFirstPayName() => "com.quillfern.zandrofex2.firestPay";

    public static string GetSecondPayName() => "com.quillfern.zandrofex2.secondPay";

    public static string GetNewUserPayName() => "com.quillfern.zandrofex2.newUserPay";

    public static string GetCostumesPayName() => "com.quillfern.zandrofex2.costumePay";

    public static string GetMonthCardPayName() => "com.quillfern.zandrofex2.monthCardPay";

    public static string GetWeekCardPayName() => "com.quillfern.zandrofex2.weekCardPay";

    public static string GetRelifePayName() => "com.quillfern.zandrofex2.reLifePay";

    public static string GetRelifeVipPayName() => "com.quillfern.zandrofex2.reLifeVipPay";
}
