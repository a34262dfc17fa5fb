/*
 * Nests the game's settings and the advert settings in one data object. The nested sections can be
 * null, so a reader has to check each level, while texts, arrays and lists start empty. No
 * attribute maps the names, so even the odd spellings have to stay as the service sends them.
 */
namespace Zandrofex.Game.PublisherSdk;

/// <summary>The online parameters, as the service sends them.</summary>
public sealed class loginRepon : ServiceReply
{
    public loginReponData? data;
}

public sealed class loginReponData
{
    public gameConfig? gameConfig;
    public adConfig? adConfig;
    public int archivesVersion;
}

public sealed class gameConfig
{
    /// <summary>
    /// isOpenVideo and spot_Interval are texts here, not a flag and a number, and are empty when
    /// unset.
    /// </summary>
    public string serverVersoin = "", isOpenVideo = "", trackNum = "", isbn = "", isGameData = "", spot_Interval = "";
    public bool ad_track_log, isVerified;
    public int isOpenPay_ios, isOpenPay, isprotocol, onFileIntervalTime, AgeAppropriate;
    public SpotOnlineData? ad_interval;
    public class_ascribeto? ascribeto;
}

public sealed class adConfig
{
    public string[] bid = [], spoid = [], awardid = [], spsid = [], template = [];
    public string[] nativeid = [], nativeBannerid = [], nativeplay = [], nativeall = [];
    public string[] boxBanner = [], boxPort = [], boxDrawer = [];
    public string wxVideoId = "";
}

public sealed class class_ascribeto
{
    public int ckcount, lvcount, isopen, adcount;
}

public sealed class SpotOnlineData
{
    /// <summary>
    /// These defaults stand for single values that are left out; without the whole section,
    /// ad_interval itself is null.
    /// </summary>
    public int interval = 15, pause = 4, rate = 5, result = 2, resume = 30;
    public List<SpotOnlineDetail> rates = [];
}

public sealed class SpotOnlineDetail
{
    public int rate = 3;
    public string name = "";
    public int index = 1;
}
