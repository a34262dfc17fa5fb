/*
 * Decides when a result screen also asks for a rating, and handles the answer. `showResultAd`
 * calls `ShowRate`, which counts the request, checks whether a prompt is due and still wanted, and
 * opens it. The request count and the rated mark live in `Preferences`, so the rhythm carries on
 * between runs.
 */
namespace Zandrofex.Game.PublisherSdk;

// The prompt that asks for a rating, every few results.
public sealed partial class TarveshSDK_AndroidUtil
{
    private const int rate_interval = 3, rate_index = 3;
    private const int MaxPrompts = 5;
    private const string RequestCountKey = "rate_reqcount", RatedKey = "isShow";

    private SceneObject? ratingPrompt;

    public event Action<TarveshSDK_AdType>? eventInterface;

    /// <summary>While the prompt is up, the advert is the plain kind that does not lie over it.</summary>
    public static void showResultAd(SceneObject comment, bool isSupportNative, float top)
    {
        var prompted = ShowRate(comment);
        Announce(
            $"===showResultAd:{isSupportNative} top:{top}  isShowRate:{prompted}", "没有相应的安卓方法4",
            "showResultAd", isSupportNative && !prompted, prompted ? 0f : top);
    }

    public static bool ShowRate(SceneObject comment)
    {
        var requests = Preferences.GetInt(RequestCountKey);
        // `StillWantsRating` may write the rated mark, and is reached only when a prompt is due.
        var prompted = IsRatingDue(requests) && StillWantsRating();
        if (prompted)
            GetInstance().OpenRatingPrompt(comment);
        // Counted whether or not the prompt opened, since the interval is measured in requests.
        Preferences.SetInt(RequestCountKey, requests + 1);
        SdkLog.Write($"reqCount：{requests + 1}");
        return prompted;
    }

    /// <summary>
    /// With index 3 and interval 3, counts of 4, 7 and 10 are due, which are the 5th, 8th and 11th
    /// requests as the count is read before it rises. An interval of 0 is ruled out before the
    /// remainder is taken.
    /// </summary>
    private static bool IsRatingDue(int requests) =>
        getBoolValue("isShowRate", true) && requests > getIntValue("rate_index", rate_index) &&
        getIntValue("rate_interval", rate_interval) is not 0 and var interval && requests % interval == interval - 2;

    private static bool StillWantsRating()
    {
        SdkLog.Write($"广告页面是否显示：{Preferences.GetInt(RatedKey)}");
        // Reaching the limit sets the rated mark, which ends the prompts for good.
        if (Preferences.GetInt(RatedKey) == 0 && Preferences.GetInt("showRateCount") >= MaxPrompts)
            Preferences.SetInt(RatedKey, 1);
        return Preferences.GetInt(RatedKey) == 0;
    }

    private void OpenRatingPrompt(SceneObject comment)
    {
        ratingPrompt = comment;
        comment.SetActive(true);
        comment.Transform.Find("Comment/Yes")?.Get<CanvasButton>()?.OnClick = new CanvasCall(this, nameof(AcceptRating));
        comment.Transform.Find("Comment/No")?.Get<CanvasButton>()?.OnClick = new CanvasCall(this, nameof(DismissRating));
    }

    private void AcceptRating()
    {
        callAndroid(ACTION_RATE);
        eventInterface?.Invoke(TarveshSDK_AdType.Active_showRate);
        DismissRating();
        // A mark other than 0 blocks later prompts. Refusing leaves it at 0, so the prompt can
        // come back.
        Preferences.SetInt(RatedKey, Preferences.GetInt(RatedKey) + 1);
    }

    /// <summary>
    /// The prompt may have been destroyed with its screen by now, hence the check.
    /// </summary>
    private void DismissRating() => ratingPrompt.OrNull()?.SetActive(false);
}
