/*
 * Checks the text tables of the two languages and the manager that serves them. The table tests
 * read the raw entries through Texts, which joins the global table to that of one language, and
 * compare ids, inserts and tags. The others ask LocalisationManager, whose current language is
 * static state, so each test runs inside Fresh.Run or an Installation of its own.
 */
using System.Text.RegularExpressions;

namespace Zandrofex.Tests.Content;

public sealed class LanguagesTests
{
    [Fact]
    public void EveryIdIsDefinedOnceInEachLanguageWithTheSameValuesAndWholeTags() => Fresh.Run(() =>
    {
        var (english, chinese) = (Texts(Languages.English), Texts(Languages.Chinese));
        // Subtracting the keys both ways leaves the ids that one language lacks, so a failure
        // lists them by name.
        Assert.Empty(english.Keys.Except(chinese.Keys).Concat(chinese.Keys.Except(english.Keys)));

        // Ids with another prefix are left out, so their number of inserts may differ between the
        // languages.
        var plainIds = english.Keys.Where(id => id.StartsWith("ID_", StringComparison.Ordinal));
        Assert.DoesNotContain(plainIds, id => Regex.Count(english[id], @"\[INSERT]") != Regex.Count(chinese[id], @"\[INSERT]"));
        Assert.All(english.Concat(chinese), entry =>
        {
            // The English keys serve for the Chinese texts too, since the two sets were just found
            // equal.
            Assert.All(Regex.Matches(entry.Value, @"\[(ID_\w+)]"), embedded => Assert.Contains(embedded.Groups[1].Value, english.Keys));
            // The opening pattern cannot match inside a closing tag, where _END follows the word:
            // a text with one pair counts 1 and 1.
            Assert.Equal(Regex.Count(entry.Value, "HIGHLIGHT]"), Regex.Count(entry.Value, "HIGHLIGHT_END]"));
        });
    });

    /// <summary>The store, the rewards and the tally call the gems alike.</summary>
    [Fact]
    public void TheChineseTableGivesTheGemsOneName() => Fresh.Run(() =>
    {
        var chinese = Texts(Languages.Chinese);
        Assert.Contains("宝石", chinese["ID_STORE_CURRENCYGEMS"]);
        Assert.DoesNotContain(chinese, entry => entry.Value.Contains("钻石"));
    });

    [Fact]
    public void TheBuiltInTableIsWholeWithoutAManager() => Fresh.Run(() =>
    {
        Languages.Register();
        LocalisationManager.ChangeLanguage(LocalisationManager.DefaultLanguage);

        Assert.Equal("DEF_", LocalisationManager.GetCurrentLanguageCode());
        Assert.Equal("Recruit Case", LocalisationManager.GetLocalisedString("ID_CASE_TRAINING"));
        Assert.Equal("", LocalisationManager.GetLocalisedString("ID_BEAR_INTRO_01"));
        // 112 ends in 12 and takes "th" although its last digit is 2; 22 takes the regular "nd".
        Assert.Equal("112<sup>th</sup> 22<sup>nd</sup>", $"{LocalisationManager.GetPlaceString(112)} {LocalisationManager.GetPlaceString(22)}");
        Assert.Equal(
            """<nobr><sprite="InlineIcons01" name="Coin">1 Coin</nobr>""",
            LocalisationManager.GetPluralString(1, "PLURAL_ICON_CURRENCYCOINS", true, "", " "));
    });

    [Fact]
    public void AChosenLanguageOutlastsARestartAndTheDevicesOwnIsNotPinned()
    {
        // Both runs share this installation, so the second starts from what the first one stored.
        using var installation = new Installation();
        installation.Run(() =>
        {
            Boot();
            LoadSaveManager.NewGame();
            Assert.Equal("Language", LocalisationManager.GetLocalisedString("ID_LANGUAGE"));
            Assert.Same(Languages.Chinese, LocalisationManager.GetLanguageAsset("zh", "zh_TW"));
            // A language without a table falls back to English, while any region of Chinese shares
            // the one table.
            Assert.Same(Languages.English, LocalisationManager.GetLanguageAsset("fr", "fr_FR"));
            LocalisationManager.ChangeLanguage(LocalisationManager.GetLanguageAsset("zh_CN"));
            Engine.Stop();
        });
        installation.Run(() =>
        {
            Boot();
            Assert.Equal("语言", LocalisationManager.GetLocalisedString("ID_LANGUAGE"));
            // English is what the first run showed before anything was chosen. Going back to it
            // must store the marker for the system's language, not a code of its own.
            LocalisationManager.ChangeLanguage(Languages.English);
            LoadSaveManager.Save();
            Assert.Equal("SYSTEM_LANGUAGE", GlobalDataManager.GetString("LANGUAGE_CODE", ""));
        });

        static void Boot()
        {
            new SceneObject("Saves").Add<LoadSaveManager>();
            Languages.Manager.Instantiate();
        }
    }

    // Throws, naming the id, if two topic files define it.
    private static Dictionary<string, string> Texts(TextAsset table) =>
        new[] { Languages.Global, table }.SelectMany(LocalisationManager.ParseTable).ToDictionary(pair => pair.key, pair => pair.value);
}
