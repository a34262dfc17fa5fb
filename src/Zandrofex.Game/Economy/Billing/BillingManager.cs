/*
 * Keeps the product lists that purchases are looked up in, and sets up the service when its
 * component is created. OnCreate stores the instance that the static pay and delivery methods rely
 * on, registers the currencies and the verified-value counter, and lists the products on the child
 * objects. A second pair of lists is filled through AddInAppPurchase and searched by product id.
 */
namespace Zandrofex.Game.Economy;

/// <summary>The one purchase service. Its catalogue is the products on the children of its object.</summary>
public sealed partial class BillingManager : Component
{
    /// <summary>
    /// Deliver hands out goods only with ApproveAll, which is also the default; both other values
    /// end in the failure message.
    /// </summary>
    public TestTransactionBehaviour testTransactionBehaviour;

    /// <summary>
    /// Shares its indexes with AppPurchases_list, so the two must change together. An unknown name
    /// gives index -1 and so a null product; of two equal names the first wins.
    /// </summary>
    private static readonly List<string> AppPurchases_listName = [];
    private static readonly List<InAppPurchase> AppPurchases_list = [];
    private static readonly List<InAppPurchase> inAppPurchases = [];
    private static readonly List<string> inAppPurchaseIds = [];
    private static BillingManager? instance;

    public enum TestTransactionBehaviour
    {
        ApproveAll,
        FailAll,
        RefundAll,
    }

    public static bool IsReady => true;

    public static bool CanStartPurchase => true;

    private static StatCounter totalValueVerified => StatCounter.GetStatCounter(StatID.TotalUserValueVerified);

    public static bool IsSupported() => true;

    public static bool IsInitialized() => true;

    /// <summary>The publisher's pay needs no preparing.</summary>
    public static void InitializePurchasing()
    {
    }

    /// <summary>
    /// There is no platform store to buy from; see <see cref="InitiateInAppPurchase(InAppPurchase, Action{bool, string}, string, int)"/>.
    /// </summary>
    public static void BuyProductID(string productId, string metaData)
    {
    }

    public static StatCounter GetTotalValueVerifiedCounter() => totalValueVerified;

    public static int GetVerifiedUserValue() => totalValueVerified.IntValue;

    /// <summary>The catalogue's product on the object of that name.</summary>
    public static InAppPurchase? GetInAppPurchase_list(string name) =>
        AppPurchases_list.ElementAtOrDefault(AppPurchases_listName.IndexOf(name));

    /// <summary>
    /// A product's payid is -1 unless set, so looking up -1 finds the first one without a number.
    /// </summary>
    public static InAppPurchase? GetInAppPurchase_list(int payid) => AppPurchases_list.Find(product => product.payid == payid);

    /// <summary>Lists a product by its id, apart from the catalogue.</summary>
    public static void AddInAppPurchase(InAppPurchase product)
    {
        inAppPurchases.Add(product);
        inAppPurchaseIds.Add(product.id);
    }

    public static InAppPurchase? GetInAppPurchase(string id) =>
        string.IsNullOrEmpty(id) ? null : inAppPurchases.ElementAtOrDefault(inAppPurchaseIds.IndexOf(id));

    public static InAppPurchase? GetInAppPurchaseFromId(string id) => GetInAppPurchase(id);

    /// <summary>
    /// Hands out the list itself, not a copy. Removing or reordering here would break the match
    /// with inAppPurchaseIds.
    /// </summary>
    public static List<InAppPurchase> GetInAppPurchases() => inAppPurchases;

    protected override void OnCreate()
    {
        instance = this;
        SaveStatsManager.RegisterSaveStat(StatID.TotalUserValueVerified, MergeMethod.AddChange);
        VirtualCurrencyManager.RegisterVirtualCurrency(StatID.CurrencyCoins);
        VirtualCurrencyManager.RegisterVirtualCurrency(StatID.CurrencyEnergy);
        VirtualCurrencyManager.RegisterVirtualCurrency(StatID.CurrencyGems);
        ListCatalogue();
    }

    private void ListCatalogue()
    {
        // The lists are static and outlive the component, so without clearing, a second creation
        // would list its products after the old ones.
        AppPurchases_listName.Clear();
        AppPurchases_list.Clear();
        foreach (var child in Transform.Children)
        {
            if (!child.TryGet<InAppPurchase>(out var product))
                continue;
            AppPurchases_listName.Add(child.SceneObject.Name);
            AppPurchases_list.Add(product);
        }
    }
}
