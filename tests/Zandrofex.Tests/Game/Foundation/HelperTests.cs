/*
 * Tests small helpers with exact answers: random ranges, number and time texts, layer masks,
 * checksums, bounds, spline searches and the flare fade. Most cases are pure calls compared with a
 * table. Those that draw random numbers or build scene objects run inside Fresh.Run, so that they
 * start from a clean game. The rows are chosen at the edges where a format or a rule changes.
 */
namespace Zandrofex.Tests.Game;

public sealed class HelperTests
{
    /// <summary>
    /// Halves round to the even number: 0.5 and 3.5 become 0 and 4, while 1.5 and 2.5 both become
    /// 2. With the ends reversed the minimum is returned. In 200 draws a reachable value is all but
    /// certain to appear.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3.5f, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(1.5f, 2.5f, new[] { 2 })]
    [InlineData(3f, 2f, new[] { 3 })]
    public void WholeDrawsIncludeBothRoundedEnds(float min, float max, int[] possible) => Fresh.Run(() =>
    {
        var range = new MinMaxValue { min = min, max = max };
        Assert.Equal(possible, Enumerable.Range(0, 200).Select(_ => range.RandomRangeInt()).Distinct().Order());
    });

    [Fact]
    public void ASeededShuffleRepeatsAndSoDoTheDrawsAfterIt() => Fresh.Run(() =>
    {
        var first = ShuffleThenDraw();
        Assert.Equal(first, ShuffleThenDraw());
        Assert.NotEqual(first[..10].Order(), first[..10]);

        // The eleventh value is an ordinary draw made after the shuffle. It repeats too, so the
        // shuffle leaves the shared generator in a state set by its seed.
        static List<int> ShuffleThenDraw() => [.. Enumerable.Range(0, 10).ToList().ShuffleWithSeed(42), Rng.Range(0, 1000)];
    });

    /// <summary>
    /// Days appear only beyond 48 hours: 172800 seconds are still written as 48 hours, while 172900
    /// become 2 days, 0 hours, 1 minute and 40 seconds.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3725, "1:02:05")]
    [InlineData(172800, "48:00:00")]
    [InlineData(172900, "2:00:01:40")]
    public void TimersGrowHoursAndDays(int seconds, string text) => Assert.Equal(text, Core.TimerFromSeconds(seconds));

    /// <summary>
    /// The decimal is dropped for larger thousands, as 54321 shows, and when it would be zero.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(12345, "12.3K")]
    [InlineData(54321, "54K")]
    [InlineData(1000000, "1M")]
    [InlineData(2500000, "2.5M")]
    [InlineData(12000000, "12M")]
    public void DamageIsAbbreviated(int damage, string text) => Assert.Equal(text, Core.AbbreviateDamage(damage));

    /// <summary>
    /// A one is written as a vertical bar, so 14 is X|V. Nothing stands above M, so 4000 repeats it
    /// four times.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(3, "|||")]
    [InlineData(14, "X|V")]
    [InlineData(1994, "MCMXC|V")]
    [InlineData(4000, "MMMM")]
    public void RomanNumeralsWriteOneAsABar(int number, string numeral) => Assert.Equal(numeral, Core.ToRoman(number));

    [Fact]
    public void SmallCountsComeFromTheTableAndTheRestAreFormatted()
    {
        // A number in the table returns the same stored string and ignores the format, so 7 is not
        // padded. 200 and -1 lie outside the table and are formatted.
        Assert.Same(7.ToStringLookup(), 7.ToStringLookup("0000"));
        Assert.Equal(["7", "0200", "-1"], [7.ToStringLookup("0000"), 200.ToStringLookup("0000"), (-1).ToStringLookup("0")]);
        // Without decimals the value is cut, not rounded: 1500 gives 1K.
        Assert.Equal(["999", "1.5K", "1K", "2.5M", "2M"], [
            Core.ConvertIntToAbbreviatedString(999, true), Core.ConvertIntToAbbreviatedString(1500, true), Core.ConvertIntToAbbreviatedString(1500, false),
            Core.ConvertIntToAbbreviatedString(2_500_000, true), Core.ConvertIntToAbbreviatedString(2_500_000, false)]);
    }

    [Fact]
    public void LayerMasksWrapNumbersAndGiveUnknownNamesTheTopBit() => Fresh.Run(() =>
    {
        GameLayers.Define();
        var hero = Layers.IndexOf(Constants.Layers.Hero);
        // An unknown name has index -1, and C# uses only the low five bits of a shift count, so 1
        // << -1 sets bit 31. In the same way index 33 becomes 1. The top bit has no name and is
        // left out of the text.
        Assert.Equal(1 << hero | 1 << 31, LayerMaskUtility.NamesToMask(Constants.Layers.Hero, "NoSuchLayer"));
        Assert.Equal(1 << 1, LayerMaskUtility.IndicesToMask(33));
        Assert.True(LayerMaskUtility.Contains(1 << 31, "NoSuchLayer"));
        Assert.Equal("Default, Hero", LayerMaskUtility.MaskToString(1 | 1 << hero | 1 << 31));
    });

    [Theory]
    [InlineData(CRCTool.CRCCode.CRC_CCITT, 0x29B1UL)]
    [InlineData(CRCTool.CRCCode.CRC16, 0xBB3DUL)]
    [InlineData(CRCTool.CRCCode.CRC32, 0xCBF43926UL)]
    public void EveryCrcMethodGivesThePublishedCheckValue(CRCTool.CRCCode code, ulong check)
    {
        var (tool, digits) = (new CRCTool(), "123456789"u8.ToArray());
        tool.Init(code);
        // Four routes to one checksum must agree, so an error in one of them shows up as a single
        // odd entry.
        Assert.Equal([check, check, check, check], [tool.crcbitbybit(digits), tool.crcbitbybitfast(digits), tool.crctable(digits), tool.crctablefast(digits)]);
    }

    [Fact]
    public void BoundsInOwnSpaceIgnoreThePoseAndHiddenPartsAndLeaveThePoseAlone() => Fresh.Run(() =>
    {
        FoundationManagers.Start();
        var panel = new SceneObject("Panel");
        panel.Add(new MeshRenderer { SharedMesh = Mesh.Quad(4f, 2f) });
        // Sits 50 units away on the disabled layer. If it were counted, the widths below would be
        // far larger.
        panel.AddChild("Hidden", new Vector3(50f)).Add(new MeshRenderer { SharedMesh = Mesh.Quad() }).SetLayerRecursively(LayerManager.disabledLayer);
        panel.Add(new BoxCollider { Size = new Vector3(10f, 1f, 1f) });
        var pose = Matrix4x4.FromPose(new Vector3(5f, 6f, 7f), Quaternion.Euler(20f, 30f, 40f), new Vector3(3f));
        pose.ToTransform(panel.Transform);

        // The buffer is added on both sides, turning 4 by 2 by 0 into 6 by 4 by 2. The pose's
        // scale of 3 must not show.
        Near.Equal(new Vector3(6f, 4f, 2f), panel.CalculateBounds(Space.Self, bufferZone: Vector3.One).Size);
        Near.Equal(new Vector3(10f, 2f, 1f), panel.CalculateBounds(Space.Self, includeColliders: true).Size);
        // Fails if measuring moved the panel and did not put it back exactly.
        Near.Equal(Vector3.Transform(Vector3.One, pose), panel.Transform.TransformPoint(Vector3.One));
    });

    [Fact]
    public void TheSplineSearchRefinesTowardsAPointOrALine() => Fresh.Run(() =>
    {
        var spline = new SceneObject("Path").Add(new Spline { nodes = [Vector3.Zero, new Vector3(100f, 0f, 0f)], straight = true });
        var beside = new Vector3(37.21f, 1f, 0f);
        // The path is 100 long, so x = 37.21 lies at 0.3721. Steps of 0.1 alone would only reach
        // 0.4, so the tolerance proves that the search refines.
        Assert.Equal(0.3721f, spline.GetClosestPointParamOptimised(beside, 9, step: 0.1f), 0.0001f);
        Assert.Equal(0.3721f, spline.GetClosestPointParamToRayOptimised(new Ray(beside, Vector3.Up), 3, step: 0.1f), 0.0001f);
    });

    [Fact]
    public void AFlareGoesOutBehindSceneryAndBeyondTheScreensMargin() => Fresh.Run(() =>
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var flare = new SceneObject("Sun").Add<LensFlare>();
        flare.SceneObject.Add(new LensFlareFastFade { lensFlareTransform = flare.Transform, rayMask = Layers.Everything });
        new SceneObject("Wall").Add(new BoxCollider { Centre = new Vector3(0f, 0f, 5f) });

        // Straight ahead the wall blocks the flare. At 1.15 it is just off the screen but still
        // lit, and at 1.25 it is past the margin. One frame is enough to switch it either way.
        Assert.Equal([false, true, false], [ShinesAt(0.5f), ShinesAt(1.15f), ShinesAt(1.25f)]);

        bool ShinesAt(float viewportX)
        {
            flare.Transform.Position = camera.ViewportToWorld(new Vector3(viewportX, 0.5f, 20f));
            Frames.Run();
            return flare.Colour != Colour.Black;
        }
    });
}
