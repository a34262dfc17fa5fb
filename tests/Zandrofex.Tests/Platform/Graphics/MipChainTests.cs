/*
 * Tests how a picture is halved into ever smaller ones, first with squares worked out by hand and
 * then by checking the whole list of levels against repeated single halvings.
 */
namespace Zandrofex.Tests.Platform;

public sealed class MipChainTests
{
    public static TheoryData<int, int, uint[], uint[]> Squares => new()
    {
        // Full bytes must not carry into their neighbours, and each channel rounds on its own.
        { 2, 2, [0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFFFFF], [0xFFFFFFFF] },
        { 2, 2, [0x01020304, 0x01020304, 0x00000000, 0x00000000], [0x01010202] },
        { 2, 2, [0xFF000000, 0x00FF0000, 0x0000FF00, 0x000000FF], [0x40404040] },
        // An odd column or row is left out, and a line halves along its length only.
        { 3, 1, [0x00000010, 0x00000030, 0x000000FF], [0x00000020] },
        { 1, 4, [0x08, 0x08, 0x10, 0x20], [0x08, 0x18] },
        { 1, 1, [0x12345678], [0x12345678] },
    };

    [Theory]
    [MemberData(nameof(Squares))]
    public void EachPixelBelowIsTheMeanOfTheSquareAbove(int width, int height, uint[] pixels, uint[] expected)
    {
        // Below gives the size of the buffer that Halve fills. In the second row of Squares the
        // channel sums are 2, 4, 6 and 8, so the means 0.5, 1, 1.5 and 2 come out as 1, 1, 2 and
        // 2: a half rounds up.
        var (smallerWidth, smallerHeight) = MipChain.Below(width, height);
        var smaller = new uint[smallerWidth * smallerHeight];
        MipChain.Halve(pixels, width, height, smaller);
        Assert.Equal(expected, smaller);
    }

    [Fact]
    public void TheLevelsGoDownToOnePixelEachHalvingTheOneAbove()
    {
        var pixels = Enumerable.Range(0, 5 * 3).Select(i => (uint)i * 0x01010101u).ToArray();
        var levels = MipChain.Levels(pixels, 5, 3);

        // 5 by 3 shrinks to 2 by 1 and then to 1 by 1, hence the lengths 2 and 1. The picture
        // itself is not in the list, so a single pixel gives an empty one.
        Assert.Equal([2, 1], levels.Select(level => level.Length));
        var firstBelow = new uint[2];
        MipChain.Halve(pixels, 5, 3, firstBelow);
        Assert.Equal(firstBelow, levels[0]);
        var secondBelow = new uint[1];
        MipChain.Halve(levels[0], 2, 1, secondBelow);
        Assert.Equal(secondBelow, levels[1]);
        Assert.Empty(MipChain.Levels([7u], 1, 1));
    }
}
