/*
 * Checks how a Label measures, wraps and shrinks its text, and which tags it understands. Most
 * tests compare widths from SizeOf, which measures a new label each time, so expectations are
 * ratios to plain letters and not fixed numbers of a font. Sizes are read straight after a change,
 * without running a frame.
 */
namespace Zandrofex.Tests.Platform;

public sealed class LabelTests
{
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// Ratios are to a plain HH at the default size of 5. A signed size counts from the enclosing
    /// one: within size 10, -5 gives 5, so the two letters are 1 and 2 times as wide, 3 / 2 = 1.5.
    /// Spaces at the end of a line add no width.
    /// </summary>
    [Theory]
    [InlineData("<size=10>HH</size>", 2f)]
    [InlineData("<size=+5>H</size>H", 1.5f)]
    [InlineData("<size=50%>HH</size>", 0.5f)]
    [InlineData("<size=10><size=-5>H</size>H</size>", 1.5f)]
    [InlineData("<sub>H</sub><sup>H</sup>", 0.6f)]
    [InlineData("<color=red>H</color><color=#00FF0080>H</color>", 1f)]
    [InlineData("</size></color><nobr>HH</nobr><quad material=1 x=0 y=0 width=0 />", 1f)]
    [InlineData("HH  \r\nH<br>HH", 1f)]
    public void TagsSizeTheTextAndTakeNoRoomThemselves(string text, float widthRatio) => Fresh.Run(() =>
        Assert.Equal(SizeOf("HH").X * widthRatio, SizeOf(text).X, Tolerance));

    /// <summary>
    /// A tag with an unknown name, a bad value or no closing bracket must take as much room as its
    /// characters do singly.
    /// </summary>
    [Theory]
    [InlineData("<odd>")]
    [InlineData("<size=>")]
    [InlineData("<size=NaN>")]
    [InlineData("<color=#12>")]
    [InlineData("<size=5")]
    public void WhatIsNoTagIsShownAsWritten(string text) => Fresh.Run(() =>
        Assert.Equal(text.Sum(character => SizeOf($"{character}").X), SizeOf(text).X, 0.1f));

    [Fact]
    public void FixedSpacingKeepsAChangingNumberStill() => Fresh.Run(() =>
    {
        // The comma gets the same fixed advance as a digit, so four characters make 4 * 0.33.
        Assert.Equal(4 * 0.33f, SizeOf("<mspace=3.3>1,11</mspace>").X, Tolerance);
        Assert.Equal(4 * 0.33f + SizeOf("W").X, SizeOf("<mspace=3.3>8888</mspace>W").X, Tolerance);
    });

    [Fact]
    public void SpritesTakeTheirOwnWidthAndAnUnknownOneWarnsOnce() => Fresh.Run(() =>
    {
        InlineSprites.Register("Icons", "Square", new Texture(8, 8), height: 1f);
        InlineSprites.Register("Icons", "Wide", new Texture(24, 8), height: 1f);
        // The widths are 3 and 1 times the same height, so a difference of 1 means sprites 0.5
        // high.
        Assert.Equal(1f, SizeOf("<sprite=\"Icons\" name=\"Wide\">").X - SizeOf("<sprite=\"Icons\" name=\"Square\">").X, Tolerance);

        SizeOf("<sprite=\"Other\" name=\"Wide\"><sprite=\"Other\" name=\"Wide\">");
        Assert.Single(Logged.Warnings);
    });

    /// <summary>
    /// HHHHHH has no space and is split inside the word, while nobr overflows instead. The
    /// full-width comma may not begin a line, so it takes a character down with it: two, three and
    /// one make 3 lines.
    /// </summary>
    [Theory]
    [InlineData("HH HH HH", "HH HH", 2)]
    [InlineData("<nobr>HH HH HH</nobr>", "HH HH", 1)]
    [InlineData("HHHHHH", "HH", 3)]
    [InlineData("一二三四五六", "一二三", 2)]
    [InlineData("一二三，四五", "一二三", 3)]
    public void LinesBreakWhereTheyMay(string text, string widestLine, int lines) => Fresh.Run(() =>
    {
        var label = Make(new Label { Text = text, Wrap = true, ShrinkToFit = false, Box = new Vector2(SizeOf(widestLine).X, 0f) });
        Assert.Equal(lines, label.LineCount);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LongTextShrinksNoMoreThanItMustAndShortTextNotAtAll(bool wrap) => Fresh.Run(() =>
    {
        var label = Make(new Label { Text = "Far too many words for so small a box as this one", Wrap = wrap, Box = new Vector2(3f, 1f) });
        var filled = label.MeshBounds.Size.AsVector2() / label.Box;
        // The fuller side of the box must be nearly used up, which rules out both overflowing and
        // shrinking too far.
        Assert.InRange(MathF.Max(filled.X, filled.Y), 0.95f, 1.001f);
        Assert.Equal(wrap, label.LineCount > 1);

        label.Text = "OK";
        Assert.Equal(1f, label.FitScale);
    });

    [Fact]
    public void BoundsAreExactAtOnceOnATemplateAndItsCopy() => Fresh.Run(() =>
    {
        var template = Template.Of(new Label { Text = "H", Alignment = TextAlignment.TopLeft, FontSize = 10f });
        var letter = template.Bounds.Size;
        template.Text = "HH\nH";
        Near.Equal(letter * 2f, template.Bounds.Size);

        var copy = template.Instantiate(new Vector3(5f, 1f, 0f), Quaternion.Identity);
        // Aligned top left, the text hangs down from its position, so its lowest point is two
        // letter heights below y = 1.
        Near.Equal(new Vector3(5f, 1f - 2f * letter.Y, 0f), copy.Bounds.Min);
        copy.Text = "";
        Assert.Equal(Vector3.Zero, copy.Bounds.Size);
        // Emptying the copy must not touch the template's text or mesh.
        Near.Equal(letter * 2f, template.Bounds.Size);
    });

    [Fact]
    public void FontsFallBackForChineseButKnowWhatNoneCanDraw() => Fresh.Run(() =>
    {
        Assert.All("A¥€中。\n", character => Assert.True(Font.Heading.CanDraw(character) && Font.Body.CanDraw(character), $"{character}"));
        // This code point is too large for a char, so it is passed as a number.
        Assert.False(Font.Heading.CanDraw(0x4FFF0));
    });

    private static Label Make(Label label) => new SceneObject("Label").Add(label);

    private static Vector3 SizeOf(string text) => Make(new Label { Text = text }).MeshBounds.Size;
}
