/*
 * Checks how text ids become shown text: ids inside texts, inserted values, plurals, timers, and
 * labels that follow the language. Speak supplies the entries through ChangeLanguage, so the tests
 * do not depend on the game's real texts. Most of them run in Fresh.Run, because the language is
 * shared static state.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Tests.Game;

public sealed class LocalisationTests
{
    [Fact]
    public void EmbeddedIdsResolveThreeDeepAndValuesAreNotLookedUp() => Fresh.Run(() =>
    {
        Speak(("ID_A", "a[ID_B][ID_NONE][INSERT]"), ("ID_B", "b[ID_C]"), ("ID_C", "c[ID_D]"), ("ID_D", "d[ID_E]"), ("ID_E", "e"));
        // B, C and D are resolved, but E would be a fourth level and stays in its brackets. The
        // unknown id loses its brackets, and the inserted [ID_C] is left as it is.
        Assert.Equal("abcd[ID_E]ID_NONE[ID_C]", GetLocalisedString("ID_A", "[ID_C]"));
        Assert.Equal("", GetLocalisedString(null));
    });

    /// <summary>
    /// When there are fewer values than tags, the last value is repeated; extra values are dropped,
    /// and no values leave the tags empty.
    /// </summary>
    [Theory]
    [InlineData("", "--")]
    [InlineData("a", "a-a-a")]
    [InlineData("ab", "a-b-b")]
    [InlineData("abcd", "a-b-c")]
    public void TagsTakeTheValuesInOrder(string values, string expected) =>
        Assert.Equal(expected, InsertValueString("[INSERT]-[INSERT]-[INSERT]", [.. values.Select(letter => $"{letter}")]));

    [Fact]
    public void OnlyExactlyOneIsSingular() => Fresh.Run(() =>
    {
        // The plural form stands before the bar and the singular after it. A plural entry may also
        // name another id and have only one form.
        Speak(("PLURAL_HAT", "[INSERT]hats|[INSERT]hat"), ("PLURAL_SAND", "ID_SAND"), ("ID_SAND", "[INSERT]sand"));
        Assert.Equal("1 hat", GetPluralString(1, "PLURAL_HAT", true, "", " "));
        Assert.Equal("1.5 hats", GetPluralString(1.5f, "PLURAL_HAT", true, "0.#", " "));
        Assert.Equal("1,200 hats", GetPluralString(1200, "PLURAL_HAT", true, "#,##0", " "));
        Assert.Equal("sand", GetPluralString(1, "PLURAL_SAND", false, "", " "));
        // An unknown id is shown as it is, with the number in front and no separator.
        Assert.Equal("5PLURAL_NONE", GetPluralString(5, "PLURAL_NONE", true, "", " "));
    });

    /// <summary>
    /// Only neighbouring units are joined: 1:00:05 gives just the hour, because its minutes are
    /// zero. Seven days stay days, ten become a week and three days, and a negative span is shown
    /// as zero.
    /// </summary>
    [Theory]
    [InlineData("0:01:30", 0, 2, "(1)1m 30s")]
    [InlineData("3.0:00:00", 0, 2, "(3)3day")]
    [InlineData("7.0:00:00", 0, 2, "(3)7day")]
    [InlineData("10.5:00:00", 0, 2, "(3)1w 3d")]
    [InlineData("14.0:00:00", 0, 2, "(3)2week")]
    [InlineData("1:00:05", 0, 3, "(2)1h")]
    [InlineData("0:00:00", 3, 3, "(3)0hour 0m 0s")]
    [InlineData("-0:00:05", 1, 2, "(-)0s")]
    public void TimersShowAdjacentUnits(string span, int least, int most, string expected) => Fresh.Run(() =>
    {
        // The short form is the unit's first letter, so the expected texts show which form was
        // used. The calls add to one another, as a timer needs several units at once.
        foreach (var unit in new[] { "week", "day", "hour", "minute", "second" })
            Speak(($"PLURAL_TIMER_{unit.ToUpper()}", $"[INSERT]{unit}"), ($"PLURAL_TIMER_{unit.ToUpper()}_SHORT", $"[INSERT]{unit[0]}"));
        // The number in brackets stands in the place of the icon and shows which one was chosen.
        Speak(("SPECIAL_ICON_TIMER_QUARTER", "DEFAULT|(-)[INSERT]|1|(1)[INSERT]|2|(2)[INSERT]|3|(3)[INSERT]"));
        Assert.Equal(expected, GetTimerString(TimeSpan.Parse(span), least, most, includeIcon: true));
    });

    [Fact]
    public void AHiddenLabelTakesTheNewLanguageWhenItIsNextShown() => Fresh.Run(() =>
    {
        Speak(("ID_OK", "OK"));
        var label = new SceneObject("Label").Add<Label>();
        label.SceneObject.Add(new LocalisedTextLabel { stringID = "ID_OK" });
        label.SceneObject.SetActive(false);
        Speak(("ID_OK", "确定"));
        // The hidden label must still hold the old text here, which proves that showing it makes
        // the change.
        Assert.Equal("OK", label.Text);
        label.SceneObject.SetActive(true);
        Assert.Equal("确定", label.Text);
    });

    [Fact]
    public void ASymbolThatNoFontHasIsReported() => Fresh.Run(() =>
    {
        var label = new SceneObject("Label").Add<Label>();
        // The fields are set before the component is added. The dollar sign is in the font, so
        // only the private-use character may be reported.
        var test = label.SceneObject.Add(new CurrencySymbolsTest { currencySymbols = new TextAsset("$\U0010FFFD"), currencyFont = Font.Body });
        Assert.Equal("\U0010FFFD", test.missing);
        Logged.ExpectError("Font: Body is missing currency symbols");
    });

    /// <summary>
    /// An id given again takes the new text, as the hidden label's test needs.
    /// </summary>
    internal static void Speak(params (string Id, string Text)[] entries) =>
        ChangeLanguage("test", [.. entries.Select(entry => new StringPair(entry.Id, entry.Text))]);
}
