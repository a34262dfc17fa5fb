/*
 * Records level events and decides when the two attribution channels are told of a login or an
 * interstitial. Level starts, finishes and failures go to the sdk object and, if wanted, leave a
 * trace of the latest one in storage. Each channel's login is handled once per stored flag, and
 * gameCommonEventsLogin can be called freely because of these flags. Other events pass through
 * TellBothChannels, which the ascribeto settings switch on.
 */
namespace Zandrofex.Game.PublisherSdk;

// Level events, and the two channels that attribute an installation to an advert. This edition uploads nothing for those.
public sealed partial class TarveshSDKManager
{
    private const string FirstLoginCode = "10001";
    private const string FirstChannelLoginKey = "GDT_10001";
    private const string SecondChannelLoginKey = "GY_10001";
    private const int InterstitialCodeBase = 60000;
    private const int DefaultAttributedInterstitials = 5;

    /// <summary>
    /// Filled from the online parameters. While it is null, or its isopen is 0, neither channel is
    /// told of payments or interstitials.
    /// </summary>
    public class_ascribeto? ascribeto;

    public void DotGameStart(string mode, int value, bool isAddALogDot = true)
    {
        ShowSDKLog("   开始游戏打点");
        // Tried at each level start too, since the ids that a login needs may not have been there
        // at an earlier attempt.
        gameCommonEventsLogin();
        if (isAddALogDot)
            Trace(mode, "logCurLv", value, "开始");
        sdk.DotGameStart(mode, value);
    }

    public void DotGameFinish(string mode, int value, bool isAddALogDot = true)
    {
        if (isAddALogDot)
            Trace(mode, "curLv", value, "过关");
        sdk.DotGameFinish(mode, value);
    }

    public void DotGameFail(string mode, int value, bool isAddALogDot = true)
    {
        if (isAddALogDot)
            Trace(mode, "logCurLv", value, "失败");
        sdk.DotGameFail(mode, value);
    }

    public void gameMain()
    {
        ShowSDKLog("   主页打点啊");
        sdk.CustomEventDot("MainScene");
        gameCommonEventsLogin();
    }

    public void CustomEventDot(string key) => sdk.CustomEventDot(key);

    public void gameCommonEventsLogin()
    {
        LoginGDT();
        LoginJvLiang();
    }

    public void LoginGDT()
    {
        // A missing id leaves the flag unset, so a later call tries again. The flag is written
        // only after the event.
        if (Storage.GetBool(FirstChannelLoginKey, addPrefix: false) || sdk.gdt_vid.Length == 0)
            return;
        ShowSDKLog("LoginGDT");
        gameCommonEvents2(FirstLoginCode, 0);
        Storage.SetBool(FirstChannelLoginKey, true, addPrefix: false);
    }

    public void LoginJvLiang()
    {
        if (Storage.GetBool(SecondChannelLoginKey, addPrefix: false))
            return;
        ShowSDKLog("LoginJvLiang");
        // Both ids are needed. Returning before the flag is stored keeps the login open for a
        // later call.
        if (sdk.baseOpenId.Length == 0 || sdk.clue_token.Length == 0)
            return;
        gameCommonEvents1(FirstLoginCode, null, null, 0);
        Storage.SetBool(SecondChannelLoginKey, true, addPrefix: false);
    }

    public void gameCommonEvents(string eventCode, int payAmount, string? IMEI, string? OAID)
    {
        ShowSDKLog($"    gameCommonEvents 进来 eventCode:{eventCode}  payAmount:{payAmount}");
        if (ascribeto is { isopen: not 0 })
            TellBothChannels(eventCode, payAmount);
    }

    public void gameCommonEvents1(string eventCode, string? IMEI, string? OAID, int payAmount) =>
        Attribute($"    gameCommonEvents1 进来 eventCode:{eventCode}  payAmount:{payAmount}", eventCode, SecondChannelLoginKey);

    public void gameCommonEvents2(string eventCode, int payAmount) =>
        Attribute($"    gameCommonEvents2 进来 eventCode:{eventCode}  payAmount:{payAmount}", eventCode, FirstChannelLoginKey);

    public void gameCommonEventsSpot()
    {
        ShowSDKLog("    gameCommonEventsSpot 进来 ");
        if (sdk.baseOpenId.Length == 0)
            return;
        // The count is stored across launches and rises even while attribution is off, so
        // interstitials shown before it is switched on use up part of the limit.
        var count = Storage.Increment("tarvesh_showspotcount", addPrefix: false);
        // An adcount of 0 means the default of 5. Count 5 is then told as event 60005, and count 6
        // is not told.
        if (ascribeto is { isopen: not 0, adcount: var limit } && count <= (limit == 0 ? DefaultAttributedInterstitials : limit))
            TellBothChannels($"{InterstitialCodeBase + count}", 0);
    }

    /// <summary>The first token of a name stays.</summary>
    public void SetClueToken(string? value, string name)
    {
        // The token is stored without the prefix, as GetClueToken reads it; the two must agree or
        // the stored token would not be found.
        if (!string.IsNullOrEmpty(value) && GetClueToken(name).Length == 0)
            Storage.SetString(name, value, addPrefix: false);
    }

    public string GetClueToken(string name) => Storage.GetString(name, addPrefix: false);

    public void eventTest()
    {
        // Clears only the second channel's flag, so its login can run again with the test token,
        // while the first channel keeps its state.
        Storage.SetBool(SecondChannelLoginKey, false, addPrefix: false);
        sdk.clue_token = TarveshSDK_ConfigData.testClueToken;
        gameCommonEventsLogin();
    }

    /// <summary>
    /// Holds one mode and one outcome, which each new event overwrites. The level goes under the
    /// key that the caller names.
    /// </summary>
    private static void Trace(string mode, string levelKey, int level, string outcome)
    {
        Storage.SetString("logCurLvModel", mode);
        Storage.SetInt(levelKey, level);
        Storage.SetString("logCurLvStatue", outcome);
    }

    private void TellBothChannels(string eventCode, int payAmount)
    {
        gameCommonEvents1(eventCode, null, null, payAmount);
        gameCommonEvents2(eventCode, payAmount);
    }

    private void Attribute(string line, string eventCode, string loginKey)
    {
        ShowSDKLog(line);
        // The login code is left out here, as LoginGDT and LoginJvLiang look after their own
        // flags.
        if (sdk.baseOpenId.Length > 0 && eventCode != FirstLoginCode)
            Storage.GetBool(loginKey, addPrefix: false);
    }
}
