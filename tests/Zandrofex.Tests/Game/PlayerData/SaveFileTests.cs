/*
 * Drives saving, loading and user switching through LoadSaveManager and checks the results both in
 * memory and in the data folder. Tests about a restart make one Installation and call its Run
 * several times: the runs share a data folder, and what one leaves on disk is what the next starts
 * from. The others do their work in a single Fresh.Run. Boot brings up the save system, and
 * StartWithCoins goes on to start a new game and write it to disk, so Boot has to come before any
 * other use of the manager in a run.
 */
namespace Zandrofex.Tests.Game;

public sealed class SaveFileTests
{
    /// <summary>
    /// The name given to the first user's save. The next user to need a file gets zandrofex22.save,
    /// as the tests with a second user show.
    /// </summary>
    private const string FirstFile = "zandrofex21.save";

    /// <summary>
    /// Looks the counter up on each use instead of keeping it in a field, so a test with several
    /// runs reads the counter of the run it is in.
    /// </summary>
    private static StatCounter Coins => StatCounter.GetStatCounter(StatID.CurrencyCoins);

    /// <summary>
    /// The three stores are the unlockables, the stat counters and the global data. No Save is
    /// called here, so what the second run finds was written because of Engine.Stop.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheGameSavesAllThreeStoresEvenIfThePreferencesAreThenLost(bool losePreferences)
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            Boot();
            // Nothing is on disk yet, so Boot has nothing to load and a new game must be asked
            // for.
            Assert.False(LoadSaveManager.HasLoaded);
            LoadSaveManager.NewGame();
            UnlockablesManager.Unlock("A");
            Coins.Add(12.5f);
            // LevelScore is never registered as a saved stat, unlike the coins in Boot, so the
            // second run must read it as 0.
            StatHelper.IncrementStat(StatID.LevelScore);
            // RANK is set from inside the event, so it reaches the file if listeners run before
            // the global data is gathered.
            LoadSaveManager.onPreSave += () => GlobalDataManager.Set("RANK", 3);
            Engine.Stop();
        });
        // A lone brace is not complete JSON, so the stored list of save names is gone and the save
        // has to be found without it.
        if (losePreferences)
            File.WriteAllText(Path.Combine(installation.DataFolder, "preferences.json"), "{");
        installation.Run(() =>
        {
            Boot();
            Assert.Equal(["A"], UnlockablesManager.UnlockedIds);
            Assert.Equal((12.5f, 3), (Coins.FloatValue, GlobalDataManager.Get("RANK", 0)));
            Assert.Equal(0, StatCounter.GetStatCounter(StatID.LevelScore).IntValue);
            // The list is back in the preferences even in the case where they were lost, so the
            // start writes down the name it found.
            Assert.Equal($$"""{"list":["{{FirstFile}}"]}""", Preferences.GetString("SAVE_PATHS"));
        });
    }

    [Fact]
    public void TheFileKeepsItsFormAndItsHashIsNeverTested() => Fresh.Run(() =>
    {
        // The expected value is built from 'a' and 'b' alone, so hashing ends at the null
        // character and the 'c' has no part in it. Multiplication binds tighter than ^, so 5381 *
        // 33 = 177573 is combined with each letter first. The last product overflows an int, which
        // a constant expression allows only inside unchecked.
        Assert.Equal(unchecked((5381 * 33 ^ 'a') + (5381 * 33 ^ 'b') * 1566083941), DiskData.Of("ab\0c").checksome);
        StartWithCoins(5);
        // The file is an outer object whose json field holds the save as text, so it is unwrapped
        // once before the comparison. The exact string pins field names, their order and the
        // number format, on which reading older saves depends.
        var json = Json.Read<DiskData>(DataFiles.Read(FirstFile))!.json;
        Assert.Equal(
            """{"dataType":"LoadSaveManager+DiskSaveData","privateData":{"dataType":"LoadSaveManager+PrivateSaveData","timeStamp":{"value":"""
            + """638773704000000000},"lastCloudSaveTimeStamp":{"value":0},"userId":"DefaultUserID","buildNumber":0,"firstBuildNumber":0,"unlockables":"""
            + """{"unlockedIds":[],"relocked":[]},"statsData":{"savedStats":[{"StatID":"CurrencyCoins","Value":5.0}]},"globalData":{"keys":[],"values":[]}}}""",
            json);

        // The coins change inside the text while the stored checksome stays as it was. Load still
        // takes the 900.
        DataFiles.Write(FirstFile, DataFiles.Read(FirstFile)!.Replace("5.0", "900"));
        LoadSaveManager.Load(false);
        Assert.Equal(900, Coins.IntValue);
    });

    /// <summary>
    /// The flag tells whether an error naming the file is expected besides the warning. It is true
    /// for text that breaks off or is no JSON at all, and false for empty text and for valid JSON
    /// of the wrong shape, such as an array, a number as privateData or another dataType.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("""{"json":"{\"dataType\":\"LoadSaveMa""", true)]
    [InlineData("\0\0\0\0", true)]
    [InlineData("[1,2]", false)]
    [InlineData("""{"other":1}""", false)]
    [InlineData("""{"json":"{\"privateData\":5}"}""", false)]
    [InlineData("""{"json":"{\"dataType\":\"Other\",\"privateData\":{}}"}""", false)]
    [InlineData("""{"json":"{}"}""", false)]
    public void AnUnreadableSaveIsSetAsideAndANewGameStarts(string damaged, bool isNotJson) => Fresh.Run(() =>
    {
        StartWithCoins(5);
        DataFiles.Write(FirstFile, damaged);

        LoadSaveManager.Load(true);
        // This save writes the new game under the usual name. The damaged text can be compared
        // afterwards because it was moved to the .unreadable name before that.
        LoadSaveManager.Save();

        Assert.Equal(0, Coins.IntValue);
        Assert.Equal(damaged, DataFiles.Read(FirstFile + ".unreadable"));
        Assert.Contains(Logged.Warnings, warning => warning.Contains($"set aside as {FirstFile}.unreadable"));
        if (isNotJson)
            Logged.ExpectError(FirstFile);
    });

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain() => Fresh.Run(() =>
    {
        StartWithCoins(5);
        var before = DataFiles.Read(FirstFile);
        // A directory takes the name of the temporary file, so opening that file for writing fails
        // while the real save stays within reach.
        var obstacle = Directory.CreateDirectory(DataFiles.PathOf(FirstFile + ".tmp"));
        Coins.IntValue = 6;
        LoadSaveManager.Save();
        Logged.ExpectError("could not be written");
        Assert.Equal(before, DataFiles.Read(FirstFile));

        obstacle.Delete();
        // Save is not called again: the failed write must still count as pending, or this call
        // would have nothing to do and the file would keep 5 coins.
        LoadSaveManager.SaveToDiskIfNeeded();
        Assert.Contains("6.0", DataFiles.Read(FirstFile));
    });

    [Fact]
    public void AKillInTheMiddleOfAWriteLeavesTheOldSave()
    {
        using var installation = new Installation();
        installation.Run(() => StartWithCoins(5));
        // Stands for a write cut short by a kill. The leftover is longer than a real save here, so
        // writing over it without cutting it off would leave a tail of x's, and the Load below
        // would not read 6.
        File.WriteAllText(Path.Combine(installation.DataFolder, FirstFile + ".tmp"), new string('x', 5000));
        installation.Run(() =>
        {
            Boot();
            Assert.Equal(5, Coins.IntValue);
            Coins.Increment();
            LoadSaveManager.Save();
            LoadSaveManager.Load(true);
            Assert.Equal(6, Coins.IntValue);
        });
    }

    [Fact]
    public void AFailingListenerNeitherStopsTheOthersNorCostsTheSave() => Fresh.Run(() =>
    {
        var heard = 0;
        // The throwing onPostLoad listener is added ahead of the counting one. A plain call of the
        // event would end at the first exception and never reach the counter.
        LoadSaveManager.onPreSave += () => throw new InvalidOperationException("listener");
        LoadSaveManager.onPostLoad += () => throw new InvalidOperationException("listener");
        LoadSaveManager.onPostLoad += () => heard++;
        StartWithCoins(5);
        LoadSaveManager.Load(true);

        // Two loads are heard, one within StartWithCoins and one from the explicit Load. The 5
        // coins show that the throwing onPreSave listener did not keep the save from being
        // written.
        Assert.Equal((2, 5), (heard, Coins.IntValue));
        Logged.ExpectError("listener");
    });

    [Fact]
    public void EachUserKeepsTheirOwnProgressThroughSwitchesNewGamesAndTransfers()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            StartWithCoins(5);
            // Unlocked after the last Save, so it survives only if switching to another user first
            // saves the one being left.
            UnlockablesManager.Unlock("UNSAVED");
            LoadSaveManager.ActiveUserID = "second";
            Assert.Equal(0, Coins.IntValue);
            Coins.IntValue = 7;
            LoadSaveManager.Save();

            // The third user never saves explicitly, yet the next run must start as that user.
            LoadSaveManager.ActiveUserID = "third";
            Frames.Run();
        });
        installation.Run(() =>
        {
            Boot();
            Assert.Equal("third", LoadSaveManager.ActiveUserID);
            LoadSaveManager.ActiveUserID = "second";
            Assert.Equal((7, "zandrofex22.save"), (Coins.IntValue, LoadSaveManager.GetFileName()));
            // An empty ID stands for the default user, whose unsaved flag from the first run must
            // be there.
            LoadSaveManager.ActiveUserID = "";
            Assert.True(UnlockablesManager.IsUnlocked("UNSAVED"));

            // The transfer hands over the file itself: afterwards "second" is active with the 5
            // coins and the name zandrofex21.save, not a copy in zandrofex22.save.
            LoadSaveManager.TransferSaveGame(LoadSaveManager.DefaultUserID, "second");
            LoadSaveManager.Load(true);
            Assert.Equal(("second", 5, FirstFile), (LoadSaveManager.ActiveUserID, Coins.IntValue, LoadSaveManager.GetFileName()));
        });
    }

    [Fact]
    public void WhoOwnsWhichFileOutlivesANewGameThatIsKilledBeforeItsFirstSave()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            StartWithCoins(5);
            LoadSaveManager.ActiveUserID = "second";
            Coins.IntValue = 7;
            LoadSaveManager.Save();
            // The new game exists in memory only. The run ends with neither Save nor Engine.Stop,
            // so the next one must still find the 7 coins in the file that belongs to "second".
            LoadSaveManager.NewGame();
            Frames.Run();
        });
        installation.Run(() =>
        {
            Boot();
            Assert.Equal(("second", 7, "zandrofex22.save"), (LoadSaveManager.ActiveUserID, Coins.IntValue, LoadSaveManager.GetFileName()));
        });
    }

    /// <summary>
    /// With null the save stays intact, and just the preferences point away from it.
    /// </summary>
    [Theory]
    [InlineData("""{"json":"{\"dataType\":\"LoadSaveMa""")]
    [InlineData(null)]
    public void AFileThatTheStartDidNotReadIsNeitherOverwrittenNorLost(string? damage)
    {
        using var installation = new Installation();
        installation.Run(() => StartWithCoins(5));
        var save = Path.Combine(installation.DataFolder, FirstFile);
        if (damage is not null)
            File.WriteAllText(save, damage);
        var before = File.ReadAllText(save);

        installation.Run(() =>
        {
            // Damaged preferences that give the file no name and make someone else the active user.
            Preferences.SetString("SAVE_PATHS", "not json");
            Preferences.SetString("ACTIVE_USER_ID", "../x");
            StartWithCoins(1);
        });

        // An intact file must keep its name and text, so the new game's save has to go elsewhere.
        // A damaged one may lose its name, but its text must live on in the .unreadable file.
        Assert.Equal(before, File.ReadAllText(damage is null ? save : save + ".unreadable"));
    }

    /// <summary>
    /// A null for users or paths leaves that preference as the first run stored it. "second" must
    /// get 7 coins from zandrofex22.save even where the list of users holds just the default one,
    /// so the answer has to come from the saves, whose text carries a userId. The empty active user
    /// leads to the default user's 5 coins.
    /// </summary>
    [Theory]
    [InlineData("DefaultUserID", "not json", null, 5, FirstFile)]
    [InlineData("second", "not json", null, 7, "zandrofex22.save")]
    [InlineData("second", """{"list":["DefaultUserID"]}""", null, 7, "zandrofex22.save")]
    [InlineData("second", null, "not json", 7, "zandrofex22.save")]
    [InlineData("", null, null, 5, FirstFile)]
    public void AUserWhomDamagedPreferencesDoNotListOrGiveNoFileFindsTheirOwnSave(string activeUser, string? users, string? paths, int coins, string file)
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            StartWithCoins(5);
            LoadSaveManager.ActiveUserID = "second";
            Coins.IntValue = 7;
            LoadSaveManager.Save();
        });
        installation.Run(() =>
        {
            if (users is not null)
                Preferences.SetString("SAVE_USERS", users);
            if (paths is not null)
                Preferences.SetString("SAVE_PATHS", paths);
            Preferences.SetString("ACTIVE_USER_ID", activeUser);
            Boot();
            Assert.Equal((coins, file), (Coins.IntValue, LoadSaveManager.GetFileName()));
        });
    }

    /// <summary>
    /// Three names would lead out of the data folder: a relative path, an absolute one and the
    /// parent folder itself. The doubled backslash is JSON's escape for one. With the fourth value
    /// there is no name to read.
    /// </summary>
    [Theory]
    [InlineData("""{"list":["../escaped.save"]}""")]
    [InlineData("""{"list":["C:\\escaped.save"]}""")]
    [InlineData("""{"list":[".."]}""")]
    [InlineData("not json")]
    public void AStoredNameThatIsUnsafeOrMissingGivesWayToANumberedOne(string paths) => Fresh.Run(() =>
    {
        Preferences.SetString("SAVE_USERS", """{"list":["DefaultUserID"]}""");
        Preferences.SetString("SAVE_PATHS", paths);
        StartWithCoins(5);
        Assert.True(DataFiles.Exists(FirstFile));
    });

    [Fact]
    public void ANewGameKeepsThePaidOrdersThatWaitToBeGranted()
    {
        using var installation = new Installation();
        installation.Run(() =>
        {
            Boot();
            // The order is stored by the call with an argument and read back by the one without.
            // It must outlast both the new game and the change of user, while an ordinary
            // preference such as VOLUME is cleared.
            GlobalDataManager.PayOutAwardID(1514);
            Preferences.SetInt("VOLUME", 3);
            LoadSaveManager.NewGame();
            LoadSaveManager.ActiveUserID = "account";
            Assert.False(Preferences.HasKey("VOLUME"));
        });
        installation.Run(() => Assert.Equal(1514, GlobalDataManager.PayOutAwardID()));
    }

    [Fact]
    public void DeletingTheSavesLeavesOtherFilesAlone() => Fresh.Run(() =>
    {
        StartWithCoins(5);
        // It has the same extension as a save but not its name, so deleting by extension would
        // take it too.
        DataFiles.Write("diary.save", "mine");
        LoadSaveManager.DeleteSaveGames();
        Assert.Equal((false, true), (DataFiles.Exists(FirstFile), DataFiles.Exists("diary.save")));
    });

    /// <summary>
    /// Adding the component loads an existing save at once, since tests read the coins right after
    /// Boot without running a frame. The stat is registered before that, so it is already known as
    /// a saved one.
    /// </summary>
    private static void Boot()
    {
        SaveStatsManager.RegisterSaveStat(StatID.CurrencyCoins, MergeMethod.AddChange);
        new SceneObject("Saves").Add<LoadSaveManager>();
    }

    /// <summary>
    /// NewGame drops whatever Boot has loaded, so the coins are exact even when a save was there
    /// before. On return the file is written.
    /// </summary>
    private static void StartWithCoins(int coins)
    {
        Boot();
        LoadSaveManager.NewGame();
        Coins.IntValue = coins;
        LoadSaveManager.Save();
    }
}
