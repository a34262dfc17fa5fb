namespace Zandrofex.Game.Economy;

/// <summary>A part of the store on which it can open.</summary>
public enum StoreSection
{
    DailyBlueprints,
    SpecialOffers,
    Gems,
    Coins,
    Energy,
    GemsAd,
    SuperCases,
}
