/*
 * Turns a currency id into stat names, localisation ids, finished texts and text materials. Names
 * and ids are a prefix joined to the name from StatIdHelper; TextId also upper-cases it for
 * localisation ids, while stat names keep its casing. The plural texts go through Plural, and the
 * icon value texts hand an already formatted number to LocalisationManager.
 */
namespace Zandrofex.Game.Economy;

public sealed partial class VirtualCurrencyManager
{
    private const string WholeNumber = "#,##0";

    /// <summary>The text materials of prices in gems, coins and energy, in that order.</summary>
    public Material[] currencyMaterials = [];
    public Material[] currencyOnTopMaterials = [];

    /// <summary>
    /// Cents for one unit, so 100 coins count as 2 cents and 100 gems as 100. Any other currency is
    /// worth 0.
    /// </summary>
    public static float GetRealWorldValueInCents(StatID currencyId) => currencyId switch
    {
        StatID.CurrencyCoins => 0.02f,
        StatID.CurrencyEnergy => 2f,
        StatID.CurrencyGems => 1f,
        _ => 0f,
    };

    /// <summary>
    /// Null while there is no instance. The array needs three entries, since MaterialIndex returns
    /// 0 to 2.
    /// </summary>
    public static Material? GetCurrencyTextMaterial(StatID currencyId) => instance?.currencyMaterials[MaterialIndex(currencyId)];

    public static Material? GetCurrencyTextOnTopMaterial(StatID currencyId) => instance?.currencyOnTopMaterials[MaterialIndex(currencyId)];

    /// <summary>
    /// This name and the three below key both the saved stats and the counters in Ledger. Changing
    /// a prefix would leave the values of existing saves behind under the old name.
    /// </summary>
    public static string GetStartCurrenyId(StatID currencyId) => "Start" + StatIdHelper.Name(currencyId);

    public static string GetEarnedCurrenyId(StatID currencyId) => "Earned" + StatIdHelper.Name(currencyId);

    public static string GetSpentCurrenyId(StatID currencyId) => "Spent" + StatIdHelper.Name(currencyId);

    public static string GetCurrencyGiftId(StatID currencyId) => "Gift" + StatIdHelper.Name(currencyId);

    public static string GetCurrencyPluralId(StatID currencyId) => TextId("PLURAL_", currencyId);

    public static string GetCurrencyIconPluralId(StatID currencyId) => TextId("PLURAL_ICON_", currencyId);

    public static string GetCurrencyIconShortPluralId(StatID currencyId) => TextId("PLURAL_ICON_SHORT_", currencyId);

    public static string GetCurrencyIconValueId(StatID currencyId) => TextId("ID_ICON_VALUE_", currencyId);

    public static string GetCurrencyIconValueHeadingId(StatID currencyId) => TextId("ID_ICON_VALUE_HEADING_", currencyId);

    public static string GetCurrencyIconPlural(StatID currencyId, int quantity, bool includeValue) =>
        Plural(GetCurrencyIconPluralId(currencyId), quantity, includeValue, WholeNumber);

    public static string GetCurrencyPlural(StatID currencyId, int quantity, bool includeValue, string format) =>
        Plural(GetCurrencyPluralId(currencyId), quantity, includeValue, format);

    public static string GetCurrencyIconShortPlural(StatID currencyId, int quantity, bool includeValue, string format) =>
        Plural(GetCurrencyIconShortPluralId(currencyId), quantity, includeValue, format);

    public static string GetCurrencyIconValue(StatID currencyId, int quantity, string format) =>
        LocalisationManager.GetLocalisedString(GetCurrencyIconValueId(currencyId), quantity.ToStringLookup(format));

    public static string GetCurrencyValue(StatID currencyId, int quantity) => GetCurrencyPlural(currencyId, quantity, true, WholeNumber);

    public static string GetCurrencyIconValueHeading(StatID currencyId, int quantity) =>
        LocalisationManager.GetLocalisedString(GetCurrencyIconValueHeadingId(currencyId), quantity.ToStringLookup(""));

    /// <summary>
    /// The invariant culture keeps the id the same on every device; under Turkish rules, for one,
    /// an i would become a dotted capital and the id would not match.
    /// </summary>
    private static string TextId(string prefix, StatID currencyId) => prefix + StatIdHelper.Name(currencyId).ToUpperInvariant();

    private static string Plural(string pluralId, int quantity, bool includeValue, string format) =>
        LocalisationManager.GetPluralString(quantity, pluralId, includeValue, format, " ");

    /// <summary>
    /// Must follow the order of the material arrays. Gems have no case of their own and share index
    /// 0 with any unlisted currency.
    /// </summary>
    private static int MaterialIndex(StatID currencyId) => currencyId switch
    {
        StatID.CurrencyCoins => 1,
        StatID.CurrencyEnergy => 2,
        _ => 0,
    };
}
