namespace Zandrofex.Game.Economy;

// Every purchase carries its own callback from request to delivery, so one that fails or overlaps can never answer another's.
public sealed partial class BillingManager
{
    public const string CurrencyTransaction = "virtual_currency";

    private const string VideoTransaction = "ad_view";
    private const string PaidTransaction = "fake_test_transaction";
    private const int TransactionsKept = 10;
    private const float DeliverySeconds = 1f;

    private static readonly List<string> recentTransactions = new(TransactionsKept);

    private readonly Queue<Action> paidOrders = [];

    public static IReadOnlyList<string> RecentTransactions => recentTransactions;

    /// <summary>The callback hears only of success, after the product has handed out its goods.</summary>
    public static void InitiateInAppPurchase(InAppPurchase puchaseItem, Action<bool, string>? callback, string metaData = "", int depth = 0)
    {
        switch (puchaseItem.currencyType)
        {
            case CurrencyType.Custom:
                ForfillPurchase(puchaseItem, VideoTransaction, callback);
                break;
            case CurrencyType.VirtualCurrency:
                VirtualCurrencyManager.TryPurchaseWithVirtualCurrency(puchaseItem, (paid, _) =>
                {
                    if (paid)
                        ForfillPurchase(puchaseItem, CurrencyTransaction, callback);
                });
                break;
            default:
                Pay(puchaseItem, () => Deliver(puchaseItem, callback));
                break;
        }
    }

    public static void InitiateInAppPurchase(string puchaseItemId, Action<bool, string>? callback, string metaData = "")
    {
        if (GetInAppPurchase(puchaseItemId) is { } product)
            InitiateInAppPurchase(product, callback, metaData);
        else
            Log.Error("InitiateInAppPurchase: Trying to Initiate InAppPurchase with invalid puchaseItemId: " + puchaseItemId);
    }

    /// <summary>Only takes the pay for a product of the catalogue. The callback hears of success, and must grant and save.</summary>
    public static void InitiateInAppPurchaseForNewPay(string puchaseItem, Action<bool, string>? callback, string metaData = "", int depth = 0)
    {
        if (GetInAppPurchase_list(puchaseItem) is not { } product)
        {
            FailForUnknownProduct(puchaseItem);
            return;
        }

        Pay(product, () =>
        {
            ShowSuccess();
            callback?.Invoke(true, "");
        });
    }

    /// <summary>Delivers an order that was paid in an earlier run.</summary>
    public static void DistributePayOutReward(int actionID)
    {
        if (GetInAppPurchase_list(actionID) is not { } product)
        {
            FailForUnknownProduct(actionID.ToString());
        }
        else if (PayIds.IsPack(actionID))
        {
            DeliverSoon(() =>
            {
                ShowSuccess();
                Zandrofex_NewPayManager.NewPayDistributePayOutReward(product);
            });
        }
        else
        {
            DeliverSoon(() => Deliver(product, null));
        }
    }

    public static void ForfillPurchase(InAppPurchase purchase, string transactionId, Action<bool, string>? onSuccessfulPurchaseCallback = null)
    {
        if (purchase.currencyType == CurrencyType.RealMoney)
        {
            recentTransactions.Add(transactionId);
            if (recentTransactions.Count > TransactionsKept)
                recentTransactions.RemoveAt(0);
            AnalyticsManager.OnPurchaseFulfilled(purchase, transactionId);
        }

        purchase.OnPurhased();
        onSuccessfulPurchaseCallback?.Invoke(true, "");
        LoadSaveManager.Save();
    }

    // Whoever has paid gets their goods, even if they close the game during the pause.
    protected override void OnAppQuit()
    {
        while (paidOrders.TryDequeue(out var deliver))
            deliver();
    }

    private static void Pay(InAppPurchase product, Action deliver)
    {
        ShowProcessing();
        var sdk = TarveshSDKManager.Instance;
        if (!sdk.isOpenPay() || !sdk.CallPay(product.payid, _ => OnPaid(), _ => OnDeclined()))
            OnRefused();

        // The host forgets the order as soon as it has told of it, so the order waits on disk until it is granted:
        // if the game is killed before then, the next start grants it as it grants any order that arrived unseen.
        void OnPaid()
        {
            Log.Info("支付成功");
            GlobalDataManager.PayOutAwardID(product.payid);
            DeliverSoon(() =>
            {
                if (GlobalDataManager.TakePaidOrder(product.payid))
                    deliver();
            });
        }

        static void OnRefused()
        {
            Log.Info("支付失败");
            FailedPurchase();
        }

        // The host's pay dialog answers no when the player cancels it, which is not a failure to be tried again later.
        static void OnDeclined()
        {
            Log.Info("支付失败");
            FailedPurchase(Device.IsOnline ? "ID_PURCHASE_ERROR_USER_CANCELLED" : "ID_PURCHASE_ERROR_NO_INTERNET_CONNECTION");
        }
    }

    private static void DeliverSoon(Action deliver)
    {
        instance!.paidOrders.Enqueue(deliver);
        instance.StartRoutine(instance.DeliverOldestOrder());
    }

    private static void Deliver(InAppPurchase product, Action<bool, string>? callback)
    {
        if (product.currencyType == CurrencyType.RealMoney)
        {
            Zandrofex_UserLocalData.TotalPay += product.USDCents / 100;
            Log.Info("当前累计充值:" + Zandrofex_UserLocalData.TotalPay);
        }

        if (instance!.testTransactionBehaviour != TestTransactionBehaviour.ApproveAll)
        {
            FailedPurchase();
            return;
        }

        ForfillPurchase(product, PaidTransaction, callback);
        FinishPurchase();
    }

    private static void FailForUnknownProduct(string name)
    {
        Log.Error($"The catalogue has no product {name}.");
        FailedPurchase();
    }

    private IEnumerator<Wait> DeliverOldestOrder()
    {
        yield return Wait.RealSeconds(DeliverySeconds);
        if (paidOrders.TryDequeue(out var deliver))
            deliver();
    }
}
