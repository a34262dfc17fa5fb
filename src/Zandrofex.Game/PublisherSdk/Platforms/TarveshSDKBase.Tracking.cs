/*
 * Sends level progress, custom events and advert actions to the publisher's web service as small
 * string records. The DotGame methods pass through setLevelTrack, which times a level from its
 * start to its finish or failure, while CustomEventDot passes through setGameEventTrack. Both need
 * haveTrack, and levels need Leveltrack too. Replies are only logged, so a failed upload isn't
 * repeated.
 */
namespace Zandrofex.Game.PublisherSdk;

// The upload of level, custom and advert events.
public partial class TarveshSDKBase
{
    internal const int LevelStarted = 0, LevelFinished = 1, LevelFailed = 2;

    public bool ad_track_log = true;
    public bool haveTrack;
    public bool Leveltrack = true;
    public int gameVersion = 1;

    /// <summary>
    /// Time at which the current level started, or 0 when none is being timed.
    /// </summary>
    private long gameStartTime;

    public virtual void DotGameStart(string mode, int value) => setLevelTrack(value, mode, LevelStarted);

    public virtual void DotGameFinish(string mode, int value) => setLevelTrack(value, mode, LevelFinished);

    public virtual void DotGameFail(string mode, int value) => setLevelTrack(value, mode, LevelFailed);

    public virtual void CustomEventDot(string key) => setGameEventTrack(key, -1, TarveshSDK_TimeTool.GetTimeStamp(true));

    public virtual void setLevelTrack(int level, string mode, int action)
    {
        if (!haveTrack || !Leveltrack)
            return;
        var (now, seconds) = (TarveshSDK_TimeTool.GetTimeStamp(false), 0L);
        if (action is LevelFinished or LevelFailed)
        {
            // An end without a recorded start is dropped, so a second finish or failure of the
            // same level uploads nothing.
            if (gameStartTime == 0)
            {
                SdkLog.Write("游戏时长异常");
                return;
            }

            (seconds, gameStartTime) = ((now - gameStartTime) / 1000, 0);
        }
        else if (action == LevelStarted)
        {
            gameStartTime = now;
        }

        // Whole seconds are sent: a start at 5000 and an end at 67900 give 62900 / 1000 = 62. A
        // start record, and a level that lasted under one second, send 0.
        Upload("/events/levelRecord", "------setLevelTrack err", new()
        {
            ["gameVersion"] = $"{gameVersion}",
            ["level"] = $"{level}",
            ["model"] = mode,
            ["time"] = $"{(seconds is < 1 or >= int.MaxValue ? 0 : seconds)}",
            ["type"] = $"{action}",
        });
    }

    public virtual void setGameEventTrack(string eventName, int action, long time)
    {
        if (!haveTrack)
            return;
        Upload("/events/customCheckpointRecord", "-------setGameEventTrack  error", new()
        {
            ["event"] = eventName,
            ["gameVersion"] = "-1",
            ["time"] = $"{time}",
            ["type"] = $"{action}",
        });
    }

    /// <summary>
    /// Depends on ad_track_log alone, so adverts are recorded even while haveTrack is off.
    /// </summary>
    public virtual void adTrackPust(string action, string type, string advertId)
    {
        if (ad_track_log)
            PostAdRecord(action, type, advertId, reply => SdkLog.Write(reply + "-----adTrackPust"));
    }

    /// <summary>
    /// Static and without a switch of its own, so the caller decides whether to record. The reply
    /// is handed over whether or not the request failed.
    /// </summary>
    internal static void PostAdRecord(string action, string type, string advertId, Action<string> replied) => Web.Post(
        "/events/adRecord",
        new Dictionary<string, string> { ["action"] = action, ["clickLocation"] = "", ["location"] = "", ["advertId"] = advertId, ["type"] = type },
        (_, reply) => replied(reply));

    private static void Upload(string path, string failureLine, Dictionary<string, string> record)
    {
        var body = Json.Write(record);
        SdkLog.Write("-=======打点上报：" + body);
        Web.Post(path, body, (isErr, reply) => SdkLog.Write(isErr ? $"{failureLine} {reply}" : "-=======打点上报back：" + reply));
    }
}
