/*
 * Exercises sign-in, cloud saves, gifts and leaderboards against a backend kept in a local data
 * file. Requests are answered over the following frames, so the tests run a few frames before they
 * read a result. Tests that need a restart keep one Installation and run twice on it; the others
 * use a single fresh run. Calendar skips stand in for time away and for the change of day.
 */
using Zandrofex.Offline;

namespace Zandrofex.Tests.Game;

public class BackendTests
{
    private const string Board = "SurvivalVexmorDaily";

    [Fact]
    public void SigningInKeepsProgressAndIsRememberedAtTheNextStart()
    {
        // Both runs share this installation, so what the first leaves on disk is what the second
        // starts with.
        using var device = new Installation();
        device.Run(() =>
        {
            WholeGame.StartManagers();
            UnlockablesManager.Unlock("FOUND_SANDWICH");
            SimplePopup.GetInstance(Constants.Popups.AccountPopup, UIMenuManager.StackOptions.Push)!.Show(true);
            ScreenUser.Settle();
            ScreenUser.Click("SignIn");
            Assert.True(PlayFabManager.IsLoggedIn() && UnlockablesManager.IsUnlocked("FOUND_SANDWICH"));
            Engine.Stop();
        });
        device.Run(() =>
        {
            WholeGame.StartManagers();
            // Nothing here asks for a sign-in; the start must bring it about from what the first
            // run remembered.
            Frames.RunUntil(PlayFabManager.IsLoggedIn);
            Assert.Equal(PlayFabManager.PlayFabId, LoadSaveManager.ActiveUserID);
            Assert.True(UnlockablesManager.IsUnlocked("FOUND_SANDWICH"));
            // The device id must show up neither in the logged messages nor in the backend file.
            Assert.DoesNotContain(Device.Id, string.Concat(Logged.Infos) + DataFiles.Read(BackendFile.Name));
        });
    }

    [Fact]
    public void SigningBackInAfterALogoutFindsTheAccountsOwnSave() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        SignIn();
        UnlockablesManager.Unlock("FOUND_SANDWICH");
        LoadSaveManager.Save();
        PlayFabManager.Logout();
        Assert.False(UnlockablesManager.IsUnlocked("FOUND_SANDWICH"));

        SignIn();
        Assert.True(UnlockablesManager.IsUnlocked("FOUND_SANDWICH"));
    });

    [Fact]
    public void ANewerCloudCopyIsMergedOnReturningAfterHalfAMinute() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        SignIn();
        // The round trip through JSON gives a separate copy, so the id added next does not reach
        // the live save.
        var elsewhere = LoadSaveManager.GetPrivateDataFromJson(Json.Write(LoadSaveManager.GetPrivateSaveData()))!;
        elsewhere.unlockables.unlockedIds.Add("FROM_THE_CLOUD");
        TestHost.Calendar.Skip(TimeSpan.FromMinutes(1));
        Frames.Run();
        LoadSaveManager.cloudSaveDataManager!.Save(elsewhere, null, null, () => Assert.Fail("The upload was refused."));
        // Now each side holds an id the other lacks, so a merge that simply picked one copy would
        // fail the last assertion.
        UnlockablesManager.Unlock("FROM_HERE");

        // Five seconds away must not fetch the cloud copy and forty must, which puts the limit
        // between the two.
        StayAway(seconds: 5);
        Assert.False(UnlockablesManager.IsUnlocked("FROM_THE_CLOUD"));
        StayAway(seconds: 40);
        Assert.True(UnlockablesManager.IsUnlocked("FROM_THE_CLOUD") && UnlockablesManager.IsUnlocked("FROM_HERE"));
    });

    [Fact]
    public void AGiftIsRedeemedOnceAndSurvivesAKill()
    {
        using var device = new Installation();
        device.Run(() =>
        {
            WholeGame.StartManagers();
            var file = BackendFile.Load();
            // The gems are put into the stored account before signing in, as a gift waiting on the
            // backend.
            file.accounts[0].balances[PlayFabKeys.CurrencyGemsCode] = 25;
            file.Save();
            SignIn();
            // Reports the same 25 a second time; the pending gift must stay 25 and not become 50.
            PlayFabManager.LoadCurrency(new Dictionary<string, int> { [PlayFabKeys.CurrencyGemsCode] = 25 });
            Frames.Run(3);
            Assert.Equal(25, VirtualCurrencyManager.GetPendingGift(StatID.CurrencyGems));
        });
        device.Run(() =>
        {
            WholeGame.StartManagers();
            Frames.Run(5);
            // Neither 0 nor 50: the gift outlives a run that ended without Engine.Stop and is not
            // added again.
            Assert.Equal(25, VirtualCurrencyManager.GetPendingGift(StatID.CurrencyGems));
        });
    }

    [Fact]
    public void ADaysBoardKeepsTheBestScoreAndHoldsNobodyElse() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        // Starts as an empty list so that the null handed over while signed out can be told apart
        // from a callback that never ran.
        List<LeaderboardEntry>? rows = [];
        PlayFabManager.GetLeaderboard(Board, 0, 100, (_, entries, _) => rows = entries);
        Assert.Null(rows);

        SignIn();
        var today = 0u;
        PlayFabManager.GetLeaderboardVersion(Board, (_, version) => today = version);
        Frames.Run();
        PlayFabManager.SubmitLeaderboardScore(Board, 900, today, null);
        // The lower score comes second, so a board that kept the latest score would show 400.
        PlayFabManager.SubmitLeaderboardScore(Board, 400, today, null);
        Frames.Run();

        TestHost.Calendar.Skip(TimeSpan.FromDays(1));
        LeaderboardEntry? yesterday = null;
        // The version noted before the skip names the finished day, while the request without one
        // below gets the new, empty day.
        PlayFabManager.GetLeaderboardEntry(Board, (entry, _) => yesterday = entry, (int)today);
        PlayFabManager.GetLeaderboard(Board, 0, 100, (_, entries, _) => rows = entries);
        Frames.Run();
        Assert.Equal((0, 900), (yesterday!.Position, yesterday.StatValue));
        Assert.Empty(rows!);
    });

    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"accounts\":[null, 4]}")]
    public void AnUnreadableBackendFileIsSetAsideAndSignInStillWorks(string text) => Fresh.Run(() =>
    {
        DataFiles.Write(BackendFile.Name, text);
        WholeGame.StartManagers();
        SignIn();

        // The damaged text must survive unchanged in some file whose name begins with backend.
        Assert.Contains(Directory.GetFiles(App.DataFolder, "backend*"), path => File.ReadAllText(path) == text);
    });

    [Fact]
    public void NoAccountDialogueEndsOnAWaitThatCannotBeClosed() => Fresh.Run(() =>
    {
        WholeGame.StartManagers();
        Action[] dialogues = [PlayFabFacebookAccountUI.ChangeUserFacebook, PlayFabFacebookAccountUI.UnlinkInternal, PlayFabFacebookAccountUI.ChangeUserAnonymous];
        foreach (var dialogue in dialogues)
        {
            dialogue();
            Frames.RunSeconds(1f);
            // Single fails if a dialogue leaves no popup or stacks two; the centre button must
            // then close the one that is left.
            SceneObject.FindComponents<GenericPopup>().Single().CenterPressed();
            Frames.RunSeconds(1f);
            Assert.False(UIPopupMananger.IsShowingPopup);
        }
    });

    /// <summary>
    /// The callback sets the flag within three frames; asserting it here makes a failed sign-in
    /// show at once and not as a puzzling later failure.
    /// </summary>
    private static void SignIn()
    {
        var succeeded = false;
        PlayFabManager.LoginWithDeviceID(success => succeeded = success, createAccount: false);
        Frames.Run(3);
        Assert.True(succeeded);
    }

    /// <summary>
    /// The calendar jumps while the focus is away, so a long absence costs one frame. The three
    /// frames after the return leave time for a cloud copy to arrive and be merged.
    /// </summary>
    private static void StayAway(int seconds)
    {
        Engine.SetFocus(false);
        TestHost.Calendar.Skip(TimeSpan.FromSeconds(seconds));
        Frames.Run();
        Engine.SetFocus(true);
        Frames.Run(3);
    }
}
