using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Economy;

/// <summary>What a product is paid with. A custom product is earned by watching a video.</summary>
public enum CurrencyType
{
    RealMoney,
    VirtualCurrency,
    Custom,
}

/// <summary>Anything that the player can buy. What it gives is up to the listeners of <see cref="onPurchased"/>.</summary>
public class InAppPurchase : Component, IInAppPurchaseDescripter
{
    public string id = "";

    /// <summary>The publisher's number for the product.</summary>
    public int payid = -1;

    public CurrencyType currencyType;

    /// <summary>The real-money price, in hundredths of the unit that is shown.</summary>
    public int USDCents = 99;

    public StatID virtualCurrencyId;
    public int virtualCurrencyPrice = 100;

    private List<IInAppPurchaseDescripter> descripters = [];
    private StatCounter? purchasedCount;
    private StatCounter? purchasedVerifiedCount;
    private string description = "";
    private string titleId = "";

    public static event Action<InAppPurchase>? onPurchase;

    public static event Action<InAppPurchase>? onRefund;

    public event Action? onPurchased;

    public event Action? onRefunded;

    public event Action? onDataUpdated;

    public string Title => GetLocalisedString(titleId);

    public string LocalizedPriceString
    {
        get
        {
            if (currencyType == CurrencyType.VirtualCurrency)
                return ShopTexts.Price(virtualCurrencyId, virtualCurrencyPrice);
            return payid < 0 && USDCents == 0 ? ShopTexts.Free : $"¥{USDCents * 0.01m:0}";
        }
    }

    private bool IsConsumable => Get<VirtualCurrencyPurchase>() is not null;

    public virtual string GetDescription() => description;

    public virtual string GetDescriptionConnector() => "";

    public virtual int GetDescriptionOrder() => 0;

    public void AddDescripter(IInAppPurchaseDescripter descripter)
    {
        descripters = [.. descripters.Append(descripter).OrderBy(part => part.GetDescriptionOrder())];
        UpdateDescription();
    }

    public void ClearDescripters()
    {
        descripters.Clear();
        UpdateDescription();
    }

    public void UpdateDescription()
    {
        description = "";
        foreach (var part in descripters)
            description += (description.Length > 0 ? part.GetDescriptionConnector() : "") + part.GetDescription();
        OnDataUpdated();
    }

    public void OnLanguageChanged(string code) => UpdateDescription();

    public void OnDataUpdated() => onDataUpdated?.Invoke();

    /// <summary>Bought since the game was started. What must last longer is kept by the product's listeners.</summary>
    public bool Owned() => purchasedCount?.IntValue > 0;

    public bool OwnedAndNonConsumable() => Owned() && !IsConsumable;

    public bool VerifiedOwned() => purchasedVerifiedCount?.IntValue > 0;

    public bool VerifiedOwnedAndNonConsumable() => VerifiedOwned() && !IsConsumable;

    /// <summary>Marks the product bought, upon which its listeners hand out the goods.</summary>
    public void OnPurhased()
    {
        if (!Owned())
            purchasedCount?.Increment();
        onPurchased?.Invoke();
        onPurchase?.Invoke(this);
    }

    public void OnPurchaseVerified()
    {
        if (!VerifiedOwned())
            purchasedVerifiedCount?.Increment();
    }

    public void OnRefunded()
    {
        if (!Owned())
            return;
        purchasedCount!.Decrement();
        onRefunded?.Invoke();
        onRefund?.Invoke(this);
    }

    /// <summary>The callback hears only of success, and for real money only with <paramref name="isdouble"/>.</summary>
    public void InitiatePurcahse(bool isdouble = false, Action<bool, string>? callBack = null)
    {
        if (currencyType != CurrencyType.VirtualCurrency)
        {
            BillingManager.InitiateInAppPurchase(this, isdouble ? callBack : null);
            return;
        }

        var info = GetLocalisedString("[ID_PURCHASE_ITEM_INFO]", description);
        VirtualCurrencyManager.TryPurchaseWithVirtualCurrency(virtualCurrencyId, virtualCurrencyPrice, id, info, OnPaid, false, "", true);

        void OnPaid(bool success, string error)
        {
            if (success)
                BillingManager.ForfillPurchase(this, BillingManager.CurrencyTransaction, callBack);
            else
                Log.Info(error);
        }
    }

    protected override void OnCreate()
    {
        titleId = "ID_TITLE_" + id.Replace('.', '_').ToUpperInvariant();
        purchasedCount = StatCounter.GetStatCounter(id);
        purchasedVerifiedCount = StatCounter.GetStatCounter(id + ".verified");
        LocalisationManager.onLanguageChanged += OnLanguageChanged;
        OnDataUpdated();
    }

    protected override void OnDestroy() => LocalisationManager.onLanguageChanged -= OnLanguageChanged;
}
