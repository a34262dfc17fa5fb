namespace Zandrofex.Game.Rewards;

/// <summary>Which packs were bought and which daily claims are open. It lives in the device's preferences, not in the save.</summary>
public static partial class Zandrofex_UserLocalData
{
    public const string OtherUserKey = "Zandrofex_userprofile_";

    private const int FirstGiftVariants = 3;

    private static readonly LocalEntry<int> _totalPay = LocalEntry.Number("totalPay");
    private static readonly LocalEntry<bool> _isFirstPay = LocalEntry.Flag("isFirstPay");
    private static readonly LocalEntry<bool> _isSecondPay = LocalEntry.Flag("isSecondPay");
    private static readonly LocalEntry<bool> _isCostumesPay = LocalEntry.Flag("isCostumesPay");
    private static readonly LocalEntry<bool> _isReLifeVipPay = LocalEntry.Flag("isReLifeVipPay");
    private static readonly LocalEntry<int> _coinFreeNum = LocalEntry.Number("coinFreeNum");
    private static readonly LocalEntry<int> _energyFreeNum = LocalEntry.Number("energyFreeNum");
    private static readonly LocalEntry<int> _gemFreeNum = LocalEntry.Number("gemFreeNum");
    private static readonly LocalEntry<bool> _isShowNewPay = LocalEntry.Flag("isShowNewPay");
    private static readonly LocalEntry<bool> _isShowCostumePay = LocalEntry.Flag("isShowCostumePay");
    private static readonly LocalEntry<bool> _isShowCostumePop = LocalEntry.Flag("isShowCostumePop");
    private static readonly LocalEntry<bool> _canGetFreeCardDay = LocalEntry.Flag("canGetFreeCardDay", byDefault: true);
    private static readonly LocalEntry<bool> _isOverStoreFreeGem = LocalEntry.Flag("isOverCDStoreFreeGem");
    private static readonly LocalEntry<bool> _isNewUserPay = LocalEntry.Flag("isNewUserPay");
    private static readonly LocalEntry<int> _firstPayType = LocalEntry.Number("firstPayType", DrawFirstPayType);
    private static readonly LocalEntry<DateTime> _nowTime = LocalEntry.Date("nowTime", () => Clock.LocalNow);
    private static readonly LocalEntry<DateTime> _lastGemsVideoTime = LocalEntry.Date("lastgemsvideotime", () => Clock.LocalNow.AddDays(-1));

    // Badges read their entries in every frame.
    private static readonly Dictionary<string, string> Keys = [];

    /// <summary>All that was ever paid, in yuan.</summary>
    public static int TotalPay { get => _totalPay.Value; set => _totalPay.Value = value; }

    public static bool IsFirstPay { get => _isFirstPay.Value; set => _isFirstPay.Value = value; }

    public static bool IsSecondPay { get => _isSecondPay.Value; set => _isSecondPay.Value = value; }

    public static bool IsCostumesPay { get => _isCostumesPay.Value; set => _isCostumesPay.Value = value; }

    /// <summary>The permanent revive is owned.</summary>
    public static bool IsReLifeVipPay { get => _isReLifeVipPay.Value; set => _isReLifeVipPay.Value = value; }

    public static int CoinFreeNum { get => _coinFreeNum.Value; set => _coinFreeNum.Value = value; }

    public static int EnergyFreeNum { get => _energyFreeNum.Value; set => _energyFreeNum.Value = value; }

    public static int GemFreeNum { get => _gemFreeNum.Value; set => _gemFreeNum.Value = value; }

    /// <summary>The first gift's popup has been seen.</summary>
    public static bool IsShowNewPay { get => _isShowNewPay.Value; set => _isShowNewPay.Value = value; }

    /// <summary>The costume pack's popup has been seen.</summary>
    public static bool IsShowCostumePay { get => _isShowCostumePay.Value; set => _isShowCostumePay.Value = value; }

    /// <summary>The costume menu has been opened since the costume pack was bought.</summary>
    public static bool IsShowCostumePop { get => _isShowCostumePop.Value; set => _isShowCostumePop.Value = value; }

    public static bool CanGetFreeCardDay { get => _canGetFreeCardDay.Value; set => _canGetFreeCardDay.Value = value; }

    /// <summary>Today's free gems in the store have been taken.</summary>
    public static bool IsOverStoreFreeGem { get => _isOverStoreFreeGem.Value; set => _isOverStoreFreeGem.Value = value; }

    public static bool IsMonthCardPay { get => DailyCard.Month.Running.Value; set => DailyCard.Month.Running.Value = value; }

    public static int RealyMonthCardDay { get => DailyCard.Month.Day.Value; set => DailyCard.Month.Day.Value = value; }

    public static bool CanGetMonthCardDay { get => DailyCard.Month.ClaimOpen.Value; set => DailyCard.Month.ClaimOpen.Value = value; }

    public static bool IsWeekCardPay { get => DailyCard.Week.Running.Value; set => DailyCard.Week.Running.Value = value; }

    public static int RealyWeekCardDay { get => DailyCard.Week.Day.Value; set => DailyCard.Week.Day.Value = value; }

    public static bool CanGetWeekCardDay { get => DailyCard.Week.ClaimOpen.Value; set => DailyCard.Week.ClaimOpen.Value = value; }

    /// <summary>When the daily values were last reset, in local time.</summary>
    public static DateTime NowTime { get => _nowTime.Value; set => _nowTime.Value = value; }

    /// <summary>When gems were last taken without a video, in local time.</summary>
    public static DateTime LastGemsVideoTime { get => _lastGemsVideoTime.Value; set => _lastGemsVideoTime.Value = value; }

    public static bool IsCanCatchFreeGem => Clock.LocalNow > ShopCurrencyAdItem.DayLast(LastGemsVideoTime);

    /// <summary>Always true, so that the pack is never offered.</summary>
    public static bool IsNewUserPay { get => true; set => _isNewUserPay.Value = value; }

    /// <summary>The row that a re-issued first gift grants: the host's choice, or else one that is drawn once.</summary>
    public static int FirstPayType
    {
        get
        {
            var stored = _firstPayType.Value;
            var chosen = TarveshSDK_AndroidUtil.getIntValue(Enums.firstPayUtilString, stored);
            Log.Info("服务器礼包类型：" + chosen);
            var type = chosen > 0 ? chosen : stored;
            Log.Info("当前新手礼包索引:" + type);
            return type;
        }
        set => _firstPayType.Value = value;
    }

    /// <summary>Loads the packs' tables.</summary>
    public static void Init()
    {
        Zandrofex_DoubleGemPayDB.Init();
        Zandrofex_FirstPayDB.Init();
        Zandrofex_WeaponMulDB.Init();
        Zandrofex_NewUserPayDB.Init();
        Zandrofex_SecondPayDB.Init();
        Zandrofex_CostumesPayDB.Init();
        Zandrofex_WeekCardPayDB.Init();
        Zandrofex_MonthCardPayDB.Init();
    }

    public static void setOtherLocalStorage(string name, string value) => Preferences.SetString(KeyOf(name), value);

    public static string getOtherLocalStorage(string name) => Preferences.GetString(KeyOf(name));

    private static string KeyOf(string name) => Keys.TryGetValue(name, out var key) ? key : Keys[name] = OtherUserKey + name;

    private static int DrawFirstPayType()
    {
        var type = Rng.Range(1, FirstGiftVariants + 1);
        TarveshSDKManager.Instance.CustomEventDot("firstPayType" + type);
        return type;
    }
}
