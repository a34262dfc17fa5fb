/*
 * Tests what renderers draw with: shared and own assets, bounds, skinning, normals and painted
 * textures. The tests that build scene objects run inside Fresh.Run, while those on a bare mesh or
 * texture need no scene. Expected values are worked out by hand from small shapes, so a change to
 * a shape means working them out again.
 */
using SkiaSharp;

namespace Zandrofex.Tests.Platform;

public sealed class RendererTests
{
    [Fact]
    public void CopiesShareAssetsUntilTheyTakeTheirOwn() => Fresh.Run(() =>
    {
        var template = Template.Build("Card", root => root.Add(new MeshRenderer { SharedMesh = Mesh.Quad(), SharedMaterial = new Material() }))
            .Get<MeshRenderer>()!;
        template.Block.SetFloat("_Press", 1f);
        var (changed, plain) = (template.Instantiate(), template.Instantiate());

        // Reading Material or Mesh gives this renderer a copy of its own, which its SharedMaterial
        // then returns too. Changes made through SharedMaterial would reach the template and the
        // other copy.
        changed.Material.Colour = Colour.Black;
        changed.Mesh.Clear();
        changed.Block.SetFloat("_Press", 0f);

        Assert.Equal(Colour.Black, changed.SharedMaterial.Colour);
        Assert.Same(template.SharedMaterial, plain.SharedMaterial);
        Assert.Equal(Colour.White, plain.SharedMaterial.Colour);
        Assert.Equal(4, plain.SharedMesh!.VertexCount);
        Assert.Equal(1f, plain.Block.GetFloat("_Press"));
    });

    [Fact]
    public void BoundsFollowThePoseAndTheMeshAtOnceOnAnInactiveObject() => Fresh.Run(() =>
    {
        var card = new SceneObject("Card", active: false).Add(new MeshRenderer { SharedMesh = Mesh.Quad(2f, 1f) });
        card.Transform.SetPose(new Vector3(5f, 0f, 0f), Quaternion.Euler(0f, 0f, 90f));
        card.Transform.LocalScale = new Vector3(-2f, 1f, 1f);
        // The half size (1, 0.5) is scaled to (2, 0.5) and turned a quarter, so it reaches 0.5
        // along X and 2 along Y: 5 + 0.5 = 5.5. The mirrored scale must not swap minimum and
        // maximum.
        Near.Equal(new Vector3(5.5f, 2f, 0f), card.Bounds.Max);

        card.Mesh.AddVertex(new Vector3(0f, 0f, 3f), default, Colour.White);
        Near.Equal(new Vector3(5.5f, 2f, 3f), card.Bounds.Max);
    });

    [Fact]
    public void ACopiedSkinFollowsItsOwnBones() => Fresh.Run(() =>
    {
        var tip = new Vector3(0f, 0.5f, 0f);
        var body = Template.Build("Figure", root =>
        {
            var shoulder = root.AddChild("Shoulder", new Vector3(0f, 1.5f, 0f));
            var hand = shoulder.AddChild("Hand", -Vector3.UnitY);
            // The tip lies exactly on the hand at binding, 1.5 - 1 = 0.5, so it must stay on the
            // hand however the bones turn.
            var mesh = new Mesh { Positions = [Vector3.Zero, tip], Bones = [0, 1] };
            root.Add(new SkinnedRenderer { SharedMesh = mesh }).Bind([root.Transform, hand.Transform]);
        }).Instantiate().Get<SkinnedRenderer>()!;

        body.Bones[1].Parent!.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        // Turning the copy's shoulder by 180 degrees swings the hand from 1 below it to 1 above,
        // 1.5 + 1 = 2.5. Following the template's bones would leave the top at 0.5.
        Near.Equal(new Vector3(0f, 2.5f, 0f), body.Bounds.Max);
    });

    [Fact]
    public void SmoothedNormalsCloseAHardEdgeHoweverItsFacesAreSplit()
    {
        var corner = new Mesh
        {
            Positions = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0), new(0, 0, 0), new(0, 0, 1), new(0, 1, 0)],
            Triangles = [0, 1, 2, 0, 2, 3, 4, 5, 6],
        };

        var normals = corner.SmoothedNormals();
        // Two triangles of the square and one of the other face meet in this corner. Counting each
        // triangle once would lean the normal towards the square; the even result shows that the
        // split has no weight.
        Near.Equal(new Vector3(-1f, 0f, -1f).Normalized, normals[0]);
        Assert.Equal(normals[0], normals[4]);
    }

    [Fact]
    public void PaintingARegionKeepsTheRestAndReportsItsRows()
    {
        const uint Red = 0xFF0000FF, Blue = 0xFFFF0000;
        var texture = Texture.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="1" height="2"><path d="M0 0h1v1H0z" fill="red"/></svg>""", 2, 4);
        Assert.Equal([Red, Red, Red, Red, 0, 0, 0, 0], texture.Pixels.ToArray());
        // Taking the rows also clears them, so the check below sees only the rows of the second
        // painting.
        texture.TakeChangedRows();

        texture.Paint(1, 1, 1, 2, canvas => canvas.Clear(SKColors.Blue));
        // Column 1 of rows 1 and 2 is pixels 3 and 5 in a picture two wide. The reported rows (1,
        // 3) leave out their end.
        Assert.Equal([Red, Red, Red, Blue, 0, Blue, 0, 0], texture.Pixels.ToArray());
        Assert.Equal((1, 3), texture.TakeChangedRows());
        Assert.Null(Texture.Decode([1, 2, 3]));
    }

    [Fact]
    public void APictureAskedForOnSeveralThreadsAtOnceIsPaintedOnceAndWholeForEach()
    {
        var paintings = 0;
        var texture = Texture.Painted(64, 64, canvas =>
        {
            Interlocked.Increment(ref paintings);
            // The pause keeps the first painting unfinished while other threads ask, so a second
            // painting or a half-painted result would show.
            Thread.Sleep(20);
            canvas.Clear(SKColors.Blue);
        });

        var seen = new uint[8][];
        Parallel.For(0, seen.Length, new ParallelOptions { MaxDegreeOfParallelism = seen.Length }, i => seen[i] = texture.Pixels.ToArray());

        Assert.Equal(1, paintings);
        Assert.All(seen, pixels => Assert.All(pixels, pixel => Assert.Equal(0xFFFF0000u, pixel)));
        Assert.True(texture.IsPainted);
        Assert.Equal((0, 64), texture.TakeChangedRows());
    }
}
