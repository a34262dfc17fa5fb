namespace Zandrofex.Game.PlayerData;

/// <summary>Keys of the global data store that belong to no single manager.</summary>
public static class GlobalDataKeys
{
    public const string CURRENT_SELECTED_LEVEL = "CURRENT_SELECTED_LEVEL";
    public const string AD_WATCH_PRIMARY_GIFT_TIME = "AD_WATCH_PRIMARY_GIFT_TIME";
    public const string PUSH_GIFT_TIME = "PUSH_GIFT_TIME";
    public const string TRANSACTION_IDS = "TRANSACTION_IDS";
}
