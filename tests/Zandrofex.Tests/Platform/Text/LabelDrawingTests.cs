/*
 * Checks what a Label hands to the renderer: its mesh, its colours and the atlas texture that
 * holds its glyphs, along with how much memory that costs. NewCamera and NewLabel set the scene,
 * and Draw collects it into a DrawList and returns the one blended item. Tests change the label
 * between draws, so they also show that an existing mesh is brought up to date.
 */
namespace Zandrofex.Tests.Platform;

public sealed class LabelDrawingTests
{
    [Fact]
    public void TheFieldIsSolidInAStrokeAndEmptyInACounter() => Fresh.Run(() =>
    {
        var camera = NewCamera();
        var label = NewLabel("I");
        Assert.True(IsInkedAtMiddle(Draw(camera)));
        label.Text = "O";
        Assert.False(IsInkedAtMiddle(Draw(camera)));
    });

    [Fact]
    public void AColourTagReplacesTheGradientButFadesWithTheLabel() => Fresh.Run(() =>
    {
        var camera = NewCamera();
        var label = NewLabel("H<color=#0000FF>H</color>");
        label.Gradient = new TextGradient(top: new Colour(1f, 0f, 0f), bottom: new Colour(0f, 1f, 0f));
        // Drawing at full alpha first means that the later fade has to reach a mesh that is
        // already built.
        Draw(camera);
        label.Alpha = 0.5f;

        var colours = Draw(camera).Mesh.Colours;
        // A glyph has four vertices, the first two being bottom and top here. The second glyph
        // starts at index 4 and takes the tag's blue, with the label's alpha of 0.5.
        Assert.Equal([new Colour(0f, 1f, 0f, 0.5f), new Colour(1f, 0f, 0f, 0.5f)], colours[..2]);
        Assert.All(colours[4..], colour => Assert.Equal(new Colour(0f, 0f, 1f, 0.5f), colour));
    });

    [Fact]
    public void AGlyphFirstDrawnInPlayLeavesLittleToCollect() => Fresh.Run(() =>
    {
        var camera = NewCamera();
        var label = NewLabel("I");
        // Drawing one glyph beforehand keeps one-time costs out of the measurement, which then
        // covers four new glyphs at 60,000 bytes apiece.
        Draw(camera);

        label.Text = "QWXZ";
        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw(camera);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 * 60_000);
    });

    [Fact]
    public void ALabelShowsTheGlyphsPictureBeforeItHasDrawnAnyText() => Fresh.Run(() =>
    {
        // What readies the scene draws a label that has no text yet as a square, with the picture it will have.
        var label = NewLabel("");
        // Taken before there is any text; it must be the very texture that the drawn label uses
        // later.
        var before = label.Block.GetTexture(ShaderProperty.MainTex);
        label.Text = "A";
        Draw(NewCamera());
        Assert.NotNull(before);
        Assert.Same(label.Block.GetTexture(ShaderProperty.MainTex), before);
    });

    [Fact]
    public void NothingIsLostWhenTheAtlasFillsUp() => Fresh.Run(() =>
    {
        const int PerLabel = 10;
        var camera = NewCamera();
        var label = NewLabel("");
        label.FontSize = 1000f;
        HashSet<Texture?> atlases = [];
        for (var round = 0; round < 6; round++)
        {
            // Round 0 uses the names 0 to 9, round 1 the names 10 to 19 and so on, so every round
            // needs fresh room in the atlas.
            var names = Enumerable.Range(round * PerLabel, PerLabel).Select(number => $"{number}").ToList();
            names.ForEach(name => InlineSprites.Register("Icons", name, new Texture(1, 1)));
            label.Text = string.Concat(names.Select(name => $"<sprite=\"Icons\" name=\"{name}\">"));
            // Four vertices for each sprite; one dropped when the atlas ran out would lower the
            // count.
            Assert.Equal(PerLabel * 4, Draw(camera).Mesh.VertexCount);
            atlases.Add(label.Block.GetTexture(ShaderProperty.MainTex));
        }

        // Two different textures over six rounds mean that the atlas did fill up, and was replaced
        // once.
        Assert.Equal(2, atlases.Count);
    });

    [Fact]
    public void AChangingNumberAllocatesNothingOnceItsDigitsAreKnown() => Fresh.Run(() =>
    {
        var (camera, label, list) = (NewCamera(), NewLabel(""), new DrawList());
        string[] scores = ["<mspace=3.3>12,480</mspace>", "<size=80%>98,765</size>"];
        var allocated = 0L;
        for (var frame = 0; frame < 10; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            label.Text = scores[frame % 2];
            list.Collect(camera);
            // The first two frames show each text for the first time and are not counted. The list
            // is reused, so its own growth falls there too.
            allocated += frame < 2 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    });

    /// <summary>
    /// Camera and label are both left at their default position, so the near plane has to lie
    /// behind the camera for the label to be seen.
    /// </summary>
    private static Camera NewCamera() => new SceneObject("Camera").Add(new Camera { Orthographic = true, Near = -1f });

    private static Label NewLabel(string text) => new SceneObject("Label").Add(new Label { Text = text, SharedMaterial = TextMaterials.Plain });

    private static DrawItem Draw(Camera camera)
    {
        var list = new DrawList();
        list.Collect(camera);
        return Assert.Single(list.Blended.ToArray());
    }

    private static bool IsInkedAtMiddle(DrawItem glyph)
    {
        var atlas = glyph.Renderer.Block.GetTexture(ShaderProperty.MainTex)!;
        // Corners 0 and 2 are opposite, so their average is the centre of the glyph.
        var middle = (glyph.Mesh.Uv[0] + glyph.Mesh.Uv[2]) / 2f;
        // Rows of pixels run from the top while the texture coordinate runs from the bottom, hence
        // 1 - Y.
        var texel = atlas.Pixels[(int)((1f - middle.Y) * atlas.Height) * atlas.Width + (int)(middle.X * atlas.Width)];
        // The top eight bits hold the field's value; above the threshold carried in the second
        // coordinates it counts as ink.
        return (texel >> 24) / 255f > glyph.Mesh.Uv2[0].X;
    }
}
