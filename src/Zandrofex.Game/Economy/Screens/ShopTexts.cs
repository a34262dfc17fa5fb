using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Economy;

/// <summary>The ways in which the store, the armoury and the reward screens write prices, counts and times.</summary>
public static class ShopTexts
{
    public const string Grouped = "#,##0";

    public static bool IsChinese => LocalisationManager.GetCurrentLanguageCode() == "zh_CN";

    public static string Free => GetLocalisedString("ID_ITEM_FREE");

    public static string Price(StatID currency, int amount) => VirtualCurrencyManager.GetCurrencyIconValue(currency, amount, Grouped);

    public static string Yuan(int amount) => $"¥{amount}";

    public static string Times(int amount) => $"x{amount}";

    public static string Countdown(TimeSpan left) => GetTimerString(left, 1, 2, includeIcon: true);

    public static string Blueprints(int count, bool includeValue) => GetPluralString(count, "PLURAL_BLUEPRINTS", includeValue, "", " ");

    /// <summary>
    /// Marks what cannot be bought: sold out, or coming later where it was never on sale and the game will still bring it, so that a
    /// new player's store does not look emptied.
    /// </summary>
    public static void MarkUnsold(Label mark, bool comingLater) =>
        LocalisedTextLabel.Say(mark, comingLater ? "ID_STORE_COMING_LATER" : "ID_STORE_SOLD_OUT");

    /// <summary>For the few captions that are in no language table.</summary>
    public static string Either(string english, string chinese) => IsChinese ? chinese : english;

    /// <summary>Whether a countdown has moved far enough to be worth writing again.</summary>
    public static bool HasMoved(TimeSpan shown, TimeSpan left, double seconds = 1) => Math.Abs((shown - left).TotalSeconds) >= seconds;
}
