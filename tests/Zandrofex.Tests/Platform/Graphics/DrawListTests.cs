/*
 * Checks what DrawList picks, in which order, and what it merges. Quad places a named renderer at
 * a depth in front of a camera at the origin, and Names turns the resulting items back into names
 * to compare. Collect fills the solid and blended lists for one camera; CollectShadowCasters comes
 * after it, because which shadows matter depends on what that camera sees. CollectLoaded works
 * without a camera and also lists things that are not running.
 */
namespace Zandrofex.Tests.Platform;

public sealed class DrawListTests
{
    [Fact]
    public void OnlyRunningRenderersInViewAndOnTheCamerasLayersAreListed() => Fresh.Run(() =>
    {
        Layers.Define(9, "Disabled");
        Quad("Seen", 10f);
        Quad("Behind", -10f);
        Quad("Beyond", 2000f);
        Quad("Masked", 10f).SceneObject.Layer = 3;
        // The mask used below lets layer 9 through, so it is the layer's being defined as
        // "Disabled" that keeps this one out.
        Quad("Hidden", 10f).SceneObject.Layer = 9;
        Quad("Off", 10f).Enabled = false;
        Quad("Gone", 10f).RemoveNow();
        var returned = Quad("Returned", 11f).SceneObject;
        // Going into the disabled layer and out again must bring the renderer back. At depth 11 it
        // sorts behind Seen at 10.
        returned.Layer = 9;
        returned.Layer = 4;

        Assert.Equal(["Seen", "Returned"], Names(Collect(~(1 << 3)).Solid));
    });

    [Fact]
    public void DetailIsLeftOutOnlyAtTheLevelsThatDrawNone() => Fresh.Run(() =>
    {
        Quad("Tree", 10f);
        Quad("Far tree", 30f).IsDetail = true;
        // Looked up rather than written as a number, so the test survives changes to the table of
        // levels, as long as one level draws no detail.
        var cheapest = Quality.Levels.Select((level, index) => (level, index)).First(step => !step.level.Detailed).index;
        var was = Quality.Level;
        try
        {
            Quality.Level = Quality.Levels.Count - 1;
            Assert.Equal(["Tree", "Far tree"], Names(Collect().Solid));
            Quality.Level = cheapest;
            Assert.Equal(["Tree"], Names(Collect().Solid));
        }
        finally
        {
            // The level is shared by the whole program, so it is put back even when an assertion
            // throws.
            Quality.Level = was;
        }
    });

    [Fact]
    public void SolidsGoNearestFirstAndTheRestByOrderThenQueueThenFarthestFirst() => Fresh.Run(() =>
    {
        Quad("Sea", 1f, new Material(Shader.Water));
        Quad("Hill", 30f);
        Quad("Hero", 10f);
        Quad("Badge", 50f, new Material(Shader.UI)).SortingOrder = 1;
        Quad("Glass", 40f, new Material(Shader.UI) { RenderQueue = 3001 });
        Quad("Spark", 5f, new Material(Shader.Additive));
        Quad("Smoke", 20f, new Material(Shader.Transparent));

        var list = Collect();
        // Sea is nearest at 1 but still comes last: distance decides only between Hero at 10 and
        // Hill at 30.
        Assert.Equal(["Hero", "Hill", "Sea"], Names(list.Solid));
        // By distance alone Badge at 50 and Glass at 40 would lead. Badge's sorting order of 1
        // puts it last, and Glass's queue of 3001 puts it after Smoke and Spark, which go farthest
        // first.
        Assert.Equal(["Smoke", "Spark", "Glass", "Badge"], Names(list.Blended));
    });

    [Fact]
    public void NeighboursDrawnAlikeMergeButNeverAcrossOneThatDiffers() => Fresh.Run(() =>
    {
        var material = new Material(Shader.UI);
        Quad("Far", 40f, material);
        Quad("Merged", 30f, material);
        Quad("Faded", 20f, material).Block.SetColour("_Color", Colour.Clear);
        Quad("Near", 10f, material);

        var list = Collect();
        // Near shares its material with Far and Merged, but joining them would draw it before
        // Faded, which lies behind it. A batch goes by the name of its first renderer.
        Assert.Equal(["Far", "Faded", "Near"], Names(list.Blended));
        var batch = list.Blended[0];
        Assert.True(batch.InWorldSpace);
        // Each quad has two triangles, so six indices. The farther quad's must come first, since
        // the order within the batch is the order of blending, and the depths are read straight
        // from the positions because the batch is in world space.
        Assert.Equal([.. Enumerable.Repeat(40f, 6), .. Enumerable.Repeat(30f, 6)], batch.Mesh.Triangles.Select(index => batch.Mesh.Positions[index].Z));
    });

    [Fact]
    public void ThingsOutOfViewStillThrowTheirShadowsIntoIt() => Fresh.Run(() =>
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 23f });
        // Moved 30 against the light's direction, so its shadow falls back on the spot in view
        // where it started.
        Quad("Overhead", 20f).Transform.Position -= Lighting.Current.SunDirection * 30f;
        Quad("Ground", 20f).CastsShadows = false;
        Quad("Aside", 20f).Transform.Position += Vector3.UnitX * 500f;
        // Out of view on the side that the light goes towards: its shadow falls farther out still.
        Quad("Downlight", 20f).Transform.Position += Lighting.Current.SunDirection * 10f;

        var list = new DrawList();
        list.Collect(camera);
        list.CollectShadowCasters(camera, SunView.Around(camera, Lighting.Current, 1024).WorldToClip);
        Assert.Equal(["Ground"], Names(list.Solid));
        Assert.Equal(["Overhead"], Names(list.ShadowCasters));
    });

    [Fact]
    public void AThingAsideCastsOnlyIfItsShadowEntersTheViewAboveTheLowestThingInIt() => Fresh.Run(() =>
    {
        var light = Vector3.Normalize(new Vector3(1f, -1f, 0f));
        var lighting = new Lighting { SunDirection = light };
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 23f, Lighting = lighting });
        Quad("Ground", 20f).CastsShadows = false;
        // Each is up the light from a point just inside the view's left edge: one above the ground's foot, one below it.
        var edge = -camera.HalfSizeAt(30f).X + .5f;
        // The light runs down and to the right at 45°, so 6 along it is about 4.24 each way. This
        // quad starts 4.24 left of the point and 4.24 above it, out of view, and its shadow passes
        // through the point at height 0.
        Quad("High aside", 30f).Transform.Position = new Vector3(edge, 0f, 30f) - light * 6f;
        // Its shadow enters the view only at height −3, beneath the ground, where nothing in view
        // could catch it.
        Quad("Low aside", 30f).Transform.Position = new Vector3(edge, -3f, 30f) - light * 6f;

        var list = new DrawList();
        list.Collect(camera);
        list.CollectShadowCasters(camera, SunView.Around(camera, lighting, 1024).WorldToClip);
        Assert.Equal(["Ground"], Names(list.Solid));
        Assert.Equal(["High aside"], Names(list.ShadowCasters));
    });

    [Fact]
    public void WhatStandsStillIsKeptApartWholeAndItsKeyChangesOnlyWhenItDoes() => Fresh.Run(() =>
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 23f });
        Quad("Ground", 20f).CastsShadows = false;
        Quad("Hero", 20f).Transform.Position -= Lighting.Current.SunDirection * 5f;
        var rock = Quad("Rock", 20f);
        rock.StandsStill = true;
        // Its shadow misses this view, but a camera that moves a little within the sun's box may see it.
        var cliff = Quad("Cliff", 20f);
        (cliff.StandsStill, cliff.Transform.Position) = (true, cliff.Transform.Position + Lighting.Current.SunDirection * 10f);
        var list = new DrawList();
        list.Collect(camera);
        var sun = SunView.Around(camera, Lighting.Current, 1024).WorldToClip;
        var kept = SunView.Around(camera, Lighting.Current, SunView.WithSpare(1024), SunView.Spare).WorldToClip;

        // Without a kept view, what stands still is listed with the rest and tested against this
        // camera's view, so Cliff is missing.
        list.CollectShadowCasters(camera, sun);
        Assert.Equal(["Hero", "Rock"], Names(list.ShadowCasters));
        Assert.Empty(Names(list.StillCasters));

        // With one, still things move to their own list and are tested against the wider box,
        // which brings Cliff in. Moving things are still tested against the view.
        list.CollectShadowCasters(camera, sun, kept);
        Assert.Equal(["Hero"], Names(list.ShadowCasters));
        Assert.Equal(["Rock", "Cliff"], Names(list.StillCasters));
        var key = list.StillKey;
        list.Collect(camera);
        list.CollectShadowCasters(camera, sun, kept);
        Assert.Equal(key, list.StillKey);

        // A hundredth of a unit is enough: a shadow map kept under the old key would show the rock
        // where it no longer is.
        rock.Transform.Position += Vector3.UnitX * .01f;
        list.CollectShadowCasters(camera, sun, kept);
        Assert.NotEqual(key, list.StillKey);
    });

    [Fact]
    public void WhatIsLoadedIsListedOnceForEachMaterialThatRunsAndEachMeshAndMaterialThatDoesNot() => Fresh.Run(() =>
    {
        var pooled = Quad("Pooled", 10f);
        pooled.SceneObject.SetActive(false);
        // Twin runs and shares both mesh and material with Pooled, which does not. Each is listed
        // all the same, as the two kinds are counted apart.
        Quad("Twin", 30f).SharedMesh = pooled.SharedMesh;
        Quad("Seen", 10f);
        Quad("Behind", -10f, new Material(Shader.Lit));
        Quad("Off", 10f).Enabled = false;
        Quad("Spare", 10f).SceneObject.SetActive(false);
        Quad("Blast", 10f, new Material(Shader.Additive)).SceneObject.SetActive(false);
        Template.Build("Unplaced", root => root.Add(new MeshRenderer { SharedMesh = Mesh.Quad() }));
        // A tracer's line fills its renderer's mesh only when it is first shot.
        var unfilled = new SceneObject("Unfilled").Add(new MeshRenderer { SharedMaterial = new Material(Shader.Lit) });
        var flare = new SceneObject("Flare").Add(new LensFlare());

        var list = new DrawList();
        list.CollectLoaded(onScreen: false);
        // Seen is missing because Twin already stands for the running renderers with the default
        // material. Off and Spare use that material too, but each has its own mesh and does not
        // run, so both are listed. Unplaced exists only as a template.
        Assert.Equal(["Pooled", "Twin", "Behind", "Off", "Spare", "Unfilled"], Names(list.Solid));
        Assert.NotEmpty(list.Solid.ToArray().Single(item => item.Renderer == unfilled).Mesh.Triangles);
        Assert.Equal(["Blast", "Flare"], Names(list.Blended).Order());
        Assert.NotEmpty(list.Blended.ToArray().Single(item => item.Renderer == flare).Mesh.Triangles);

        // Nothing built here counts as on screen, so both lists come back empty, which also shows
        // that a call clears what the last one found.
        list.CollectLoaded(onScreen: true);
        Assert.True(list.Solid.IsEmpty && list.Blended.IsEmpty);

        // Each camera readies what lies on its own layers.
        Quad("Menu", 10f).SceneObject.Layer = 5;
        list.CollectLoaded(onScreen: false, 1 << 5);
        Assert.Equal(["Menu"], Names(list.Solid));
        list.CollectLoaded(onScreen: false, ~(1 << 5));
        Assert.DoesNotContain("Menu", Names(list.Solid));
    });

    private static MeshRenderer Quad(string name, float z, Material? material = null)
    {
        // Each call makes a new mesh, while the default material is shared, so quads differ by
        // mesh unless a test sets them alike.
        var quad = new SceneObject(name).Add(new MeshRenderer { SharedMesh = Mesh.Quad(), SharedMaterial = material ?? Material.Default });
        quad.Transform.Position = new Vector3(0f, 0f, z);
        return quad;
    }

    private static DrawList Collect(int mask = Layers.Everything)
    {
        var list = new DrawList();
        // Adds another camera to the scene at each call, at the origin and looking along +Z.
        list.Collect(new SceneObject("Camera").Add(new Camera { CullingMask = mask }));
        return list;
    }

    /// <summary>
    /// A span cannot be queried with LINQ, hence the copy to an array.
    /// </summary>
    private static string[] Names(ReadOnlySpan<DrawItem> items) => [.. items.ToArray().Select(item => item.Renderer.SceneObject.Name)];
}
