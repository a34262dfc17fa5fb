/*
 * Drives rewarded videos and interstitials through their managers, with simulated clicks and frame
 * time standing in for a player. The video tests call Start, then RequestVideo, whose callbacks
 * each add a word to Outcomes; the interstitial test needs just the managers and never boots the
 * SDK.
 */
using Zandrofex.Offline;

namespace Zandrofex.Tests.Game;

public class AdTests
{
    private static readonly List<string> Outcomes = [];

    /// <summary>
    /// Single throws unless exactly one popup is open; dismissed ones are filtered out because they
    /// can still be found in the scene.
    /// </summary>
    private static GenericPopup Popup => SceneObject.FindComponents<GenericPopup>().Single(popup => !popup.Dismissed);

    [Fact]
    public void ASkippedVideoCanBeTriedAgainAndPaysOnceOnItsOk() => Fresh.Run(() =>
    {
        Start();
        RequestVideo();
        Frames.RunSeconds(3f);
        BootedSdk.Click("Skip");
        ScreenUser.Settle();
        ScreenUser.Click(Popup.rightButton);
        Frames.RunSeconds(4f + PlaceholderVideo.Seconds);
        Assert.Empty(Outcomes);

        // The pixel is taken before the first click, since that click may close the popup. Both
        // clicks then land on the same spot, and one reward must result.
        var ok = ScreenUser.PixelOf(Popup.centerButton.Transform.Position);
        InputFeed.Click(ok);
        InputFeed.Click(ok);
        ScreenUser.Settle();
        Assert.Equal(["rewarded"], Outcomes);
        Assert.False(TimeController.Paused || AdManager.ShowingAd || UIPopupMananger.IsShowingPopup);
    });

    [Fact]
    public void TheVideosAnswersInChineseEndTheirSentencesInChinese() => Fresh.Run(() =>
    {
        Start();
        LocalisationManager.ChangeLanguage(LocalisationManager.GetLanguageAsset("zh_CN"));
        RequestVideo();
        Frames.RunSeconds(3f);
        BootedSdk.Click("Skip");
        ScreenUser.Settle();
        // Read before the click below, after which Popup finds a different popup.
        var skipped = Popup.info.Text;
        ScreenUser.Click(Popup.rightButton);
        Frames.RunSeconds(4f + PlaceholderVideo.Seconds);

        Assert.All([skipped, Popup.info.Text], answer => Assert.DoesNotMatch(@"\p{IsCJKUnifiedIdeographs}\s*[.!?]", answer));
    });

    [Fact]
    public void AVideoThatThePublisherRefusesReportsAnError() => Fresh.Run(() =>
    {
        Start();
        RequestVideo();
        Frames.RunSeconds(1.8f);
        TarveshSDKManager.Instance.showRewardVideo(null, null);
        Frames.RunSeconds(0.5f);

        Assert.Equal(["error"], Outcomes);
    });

    [Fact]
    public void InterstitialsWaitForTwentyLevelEndsAndSpareWhoeverHasPaid() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        var endsBeforeTheFirst = 0;
        // The check runs before each increment, so 21 means the answer was still no after 20 level
        // ends. The bound of 99 stops the loop if it never turns yes.
        for (; !AdManager.CanShowUserInterstitial() && endsBeforeTheFirst < 99; endsBeforeTheFirst++)
            AdManager.IncrementInterstialAttemtps();
        Assert.Equal(21, endsBeforeTheFirst);

        StatCounter.GetStatCounter(StatID.TotalUserValueVerified).Add(1f);
        Assert.False(AdManager.CanShowUserInterstitial());
    });

    private static void Start()
    {
        WholeGame.StartManagers();
        BootedSdk.Start();
        Frames.RunSeconds(1f);
    }

    private static void RequestVideo() =>
        AdManager.ShowRewardedVideo("test", () => Outcomes.Add("rewarded"), () => Outcomes.Add("cancelled"), () => Outcomes.Add("error"));
}
