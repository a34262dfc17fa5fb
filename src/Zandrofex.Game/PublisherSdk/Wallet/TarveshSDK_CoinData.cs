namespace Zandrofex.Game.PublisherSdk;

/// <summary>The SDK's own coin wallet, for games that have no economy of their own.</summary>
public static class TarveshSDK_CoinData
{
    public const string ON_COIN_CHANGE = "ON_COIN_CHANGE";

    public static string CoinInitVal = "0";

    private static float _coin;

    public static float coin { get => _coin; set => _coin = MathF.Max(value, 0f); }

    public static void OnInit()
    {
        if (float.TryParse(TarveshSDK_StorageMgr.GetInstance().GetString(TarveshSDK_GlobalValue.Key_Gold, CoinInitVal, addPrefix: false), out var stored))
            coin = stored;
    }

    /// <summary>False, with nothing changed, if it would spend more than there is.</summary>
    public static bool AddCoin(float addCoin, float delayTime = 0f)
    {
        if (!CheckCoinEnough(-addCoin))
            return false;
        coin += addCoin;
        TarveshSDK_StorageMgr.GetInstance().SetString(TarveshSDK_GlobalValue.Key_Gold, $"{coin}", addPrefix: false);
        TarveshSDK_EventCenter.GetInstance().EventTrigger(ON_COIN_CHANGE);
        return true;
    }

    public static bool CheckCoinEnough(float need) => need <= coin;
}
