/*
 * Checks the camera's mappings between world, viewport and screen, the order in which cameras
 * draw, and the sun's view that SunView fits around a camera for shadows. SunView.Around takes the
 * camera as it is at the call, so tests compute one view, move the camera, and compare it with a
 * second. Positions on screen assume a display of 1280 × 720.
 */
namespace Zandrofex.Tests.Platform;

public sealed class CameraTests
{
    [Fact]
    public void MappingsRaysAndTheDrawnProjectionAgree() => Fresh.Run(() =>
    {
        foreach (var orthographic in new[] { false, true })
        {
            var camera = new SceneObject("Camera", active: false)
                .Add(new Camera { Orthographic = orthographic, FieldOfView = 23f, Viewport = new Rect(0.5f, 0f, 0.5f, 1f) });
            camera.Transform.SetPose(new Vector3(3f, 2.7f, -13f), Quaternion.Euler(4f, 20f, 5f));
            // Scale must not enter the mappings: the point below is placed by rotation and
            // position alone, and its depth must still come out as 20, not 10.
            camera.Transform.LocalScale = new Vector3(2f);
            var point = camera.Transform.Position + camera.Transform.Rotation * new Vector3(1f, 2f, 20f);

            var screen = camera.WorldToScreen(point);
            // The viewport is the right half of the screen, so its centre is at 640 + 320 = 960
            // across and 360 up.
            Assert.True(screen is { X: > 960f, Y: > 360f }, $"Right and up in the world must be right and up on screen, not {screen}.");
            Assert.Equal(20f, screen.Z, 1e-3f);
            Near.Equal(point, camera.ScreenToWorld(screen));

            var ray = camera.ScreenRay(screen);
            Near.Equal(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));

            var clip = Vector4.Transform(point, camera.View * camera.Projection);
            // Dividing by W gives −1 to 1, and halving and adding 0.5 turns that into the
            // viewport's 0 to 1. Clip depth is on another scale, so the known 20 takes its place.
            Near.Equal(camera.WorldToViewport(point), (clip.AsVector2() / clip.W / 2f + new Vector2(0.5f)).WithZ(20f));
        }
    });

    [Fact]
    public void CamerasDrawTargetsFirstThenByDepthAndMainIsAnEnabledOne() => Fresh.Run(() =>
    {
        var (menu, world, aim) = (Add(5f), Add(0f), Add(0f));
        var portrait = Add(9f);
        portrait.Target = new RenderTarget(8, 8);
        world.SceneObject.Tag = Camera.MainTag;

        List<Camera> order = [];
        Camera.ListInDrawingOrder(order);
        // The portrait goes first because it has a target, in spite of its depth of 9. World and
        // aim tie at 0 and keep the order they were added in.
        Assert.Equal([portrait, world, aim, menu], order);
        Assert.Same(world, Camera.Main);

        world.Enabled = false;
        Assert.Null(Camera.Main);

        static Camera Add(float depth) => new SceneObject("Camera").Add(new Camera { Depth = depth });
    });

    [Fact]
    public void ShadowsCoverTheNearViewAndDoNotCrawlAsTheCameraSlides() => Fresh.Run(() =>
    {
        const int MapSize = 1024;
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 23f });
        var landmark = new Vector3(1f, 0f, 20f);
        var before = Texel(landmark);

        camera.Transform.Position = new Vector3(0.737f, 0.21f, 0f);
        var moved = (Texel(landmark) - before).XY;
        // A shift by whole texels leaves the landmark at the same place within its texel, so
        // shadow edges do not shimmer. Depth is left out, as it has no texels.
        Near.Equal(Vector2.Round(moved).WithZ(0f), moved.WithZ(0f), 0.01f);

        var farCorner = Texel(camera.ViewportToWorld(new Vector3(1f, 0f, Lighting.Current.ShadowDistance - 1f)));
        Assert.True(new Bounds(Vector3.Zero, new Vector3(MapSize)).Contains(farCorner));

        // Clip space runs from −1 to 1 across the map, so half of 1024 turns it into texels from
        // −512 to 512.
        Vector3 Texel(Vector3 point) => Vector3.Transform(point, SunView.Around(camera, Lighting.Current, MapSize).WorldToClip) * (MapSize / 2f);
    });

    // The renderer's stand-in for kept shadows has sides that are not a power of two either, so that one set of shaders serves both.
    [Theory]
    [InlineData(256)]
    [InlineData(1024)]
    [InlineData(2048)]
    public void AMapWithRoomToSpareHasSidesThatAreNotAPowerOfTwo(int mapSize) =>
        Assert.False(System.Numerics.BitOperations.IsPow2(SunView.WithSpare(mapSize)));

    [Fact]
    public void ShadowsDrawnWithRoomToSpareFitACameraThatHasMovedALittleFromTheSameSunOnly() => Fresh.Run(() =>
    {
        var size = SunView.WithSpare(1024);
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 23f });
        var kept = SunView.Around(camera, Lighting.Current, size, SunView.Spare);
        Assert.True(kept.Holds(SunView.Around(camera, Lighting.Current, size)));
        // The spare room is paid for with a bigger map, not with coarser texels.
        Assert.Equal(SunView.Around(camera, Lighting.Current, 1024).TexelMetres, kept.TexelMetres, 0.02f);

        camera.Transform.Position = new Vector3(1.5f, 0.5f, 1f);
        Assert.True(kept.Holds(SunView.Around(camera, Lighting.Current, size)));
        // The camera has not moved since the last check; only the map size differs, and that alone
        // must rule the kept view out.
        Assert.False(kept.Holds(SunView.Around(camera, Lighting.Current, 1024)));
        Assert.False(kept.Holds(SunView.Around(camera, new Lighting { SunDirection = Vector3.Normalize(new Vector3(1f, -2f, 0f)) }, size)));

        camera.Transform.Position = new Vector3(30f, 0f, 0f);
        Assert.False(kept.Holds(SunView.Around(camera, Lighting.Current, size)));
    });
}
