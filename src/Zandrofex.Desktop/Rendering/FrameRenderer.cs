using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Zandrofex.Desktop.Rendering;

/// <summary>Draws every camera, then the screen overlay, at the size of <see cref="Display"/>. Make it once the window is open.</summary>
public sealed unsafe class FrameRenderer : IDisposable
{
    private const uint Window = 0;
    private const int Samples = 4;
    private const int LargestSoftwareShadowMap = 1024;

    private readonly Painter painter = new();
    private readonly DrawList drawList = new();
    private readonly List<Camera> cameras = [];
    private readonly ShadowMaps shadows;
    private FrameBuffer? scenePicture;
    private FrameBuffer? multisampled;
    private int framesSinceLoad = -1;
    private WarmUp? warmUp;
    private Camera? warmingUpIn;
    private uint? depthOwedBy;

    public FrameRenderer()
    {
        shadows = new ShadowMaps(painter, drawList);
        SceneLoader.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>In the last frame, with shadows and outlines.</summary>
    public int Triangles => painter.Triangles;

    public int Draws => painter.Draws;

    /// <summary>
    /// Whether each frame paints every picture that it shows. Otherwise one that first shows in the middle of a scene is left out
    /// until other threads have painted it, which spares the frame a stall.
    /// </summary>
    public bool WaitsForPictures { get => painter.WaitsForPictures; set => painter.WaitsForPictures = value; }

    /// <summary>Whether a loading screen hides the scene, so that readying what it holds may take longer frames.</summary>
    public bool SceneIsCovered { get; set; }

    /// <summary>
    /// Whether the scene loaded last is still being readied, which a loading screen may wait for: its first two frames, and where a
    /// camera shows the world, until all that needs no picture painted first is ready. The rest follows a little each frame.
    /// </summary>
    public bool IsReadying => framesSinceLoad >= 0 && (framesSinceLoad < 2 || warmUp?.HasBareLeft == true);

    private static Rect WholeScreen => Rect.Between(Vector2.Zero, Display.Size);

    // Without a graphics card, multisampling costs about three times what the filter does.
    private EdgeSmoothing Edges =>
        Gl.IsSoftware && Quality.Current.Edges == EdgeSmoothing.Multisampled ? EdgeSmoothing.Filtered : Quality.Current.Edges;

    private int ShadowMapSize => Math.Min(Quality.Current.ShadowMapSize, Gl.IsSoftware ? LargestSoftwareShadowMap : int.MaxValue);

    /// <summary>Call between BeginDrawing and EndDrawing. It paints every pixel, so nothing need be cleared first.</summary>
    public void Draw()
    {
        painter.BeginFrame();
        depthOwedBy = null;
        Camera.ListInDrawingOrder(cameras);
        var next = 0;
        for (; next < cameras.Count && cameras[next].Target is { } target; next++)
            Draw(cameras[next], painter.BufferOf(target).Id, new Vector2(target.Width, target.Height));

        var screen = Edges == EdgeSmoothing.Multisampled
            ? Sized(ref multisampled, static (width, height) => FrameBuffer.Multisampled(width, height, Samples)).Id
            : Window;
        for (next = DrawScene(next, screen); next < cameras.Count; next++)
            Draw(cameras[next], screen, Display.Size);
        if (screen != Window)
            Resolve(screen);

        DrawOverlay();
        Rlgl.DisableScissorTest();
        painter.EndFrame();
        if (framesSinceLoad >= 0)
            framesSinceLoad++;
    }

    public void Dispose()
    {
        SceneLoader.SceneLoaded -= OnSceneLoaded;
        painter.Dispose();
        shadows.Dispose();
        scenePicture?.Dispose();
        multisampled?.Dispose();
    }

    internal static void Aim(uint framebuffer, Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        var (x, y, width, height) = ((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(x, y, width, height);
        Rlgl.Scissor(x, y, width, height);
        Rlgl.EnableScissorTest();
    }

    internal static void Wipe(uint buffers, Colour colour)
    {
        var packed = colour.Shaded(colour.A).Pack();
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.EnableDepthMask();
        Gl.Clear(buffers);
    }

    private static void Resolve(uint samples)
    {
        Aim(Window, WholeScreen);
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, samples);
        Gl.BlitFramebuffer(0, 0, Display.Width, Display.Height, 0, 0, Display.Width, Display.Height, Gl.ColourBit, Gl.Nearest);
    }

    private static FrameBuffer Sized(ref FrameBuffer? buffer, Func<int, int, FrameBuffer> create)
    {
        if (buffer?.Width == Display.Width && buffer.Height == Display.Height)
            return buffer;
        buffer?.Dispose();
        return buffer = create(Display.Width, Display.Height);
    }

    private static bool CoversScreen(Camera camera) => camera.ClearMode is ClearMode.Sky or ClearMode.Colour && camera.Viewport == Rect.Unit;

    /// <summary>Draws the bottom cameras that show the world, which may go through a smaller or smoothed picture. Returns the next camera.</summary>
    private int DrawScene(int first, uint screen)
    {
        var end = first;
        var scale = first < cameras.Count ? MathF.Clamp(cameras[first].RenderScale, 0.1f, 1f) : 1f;
        while (end < cameras.Count && cameras[end].Lighting != Lighting.Studio && cameras[end].RenderScale == cameras[first].RenderScale)
            end++;

        // The filter reads the picture a texel to a pixel; a smaller one is smoothed enough by being stretched.
        var smooth = Edges == EdgeSmoothing.Filtered && scale == 1f;
        var picture = end > first && (scale < 1f || smooth) ? Sized(ref scenePicture, FrameBuffer.WithTexture) : null;
        var size = picture is null ? Display.Size : Vector2.Round(Display.Size * scale);
        if (framesSinceLoad >= 1 && end > first && CoversScreen(cameras[first]))
            WarmUpIn(cameras[first], CollectionsMarshal.AsSpan(cameras)[end..], screen);
        if (first == cameras.Count || !CoversScreen(cameras[first]))
        {
            Aim(picture?.Id ?? screen, Rect.Between(Vector2.Zero, size));
            Wipe(Gl.ColourBit | Gl.DepthBit, Colour.Black);
        }

        // Once a covered scene has shown its first frame, only the readying is drawn, which leaves the cores to painting its pictures.
        if (SceneIsCovered && warmingUpIn is { } covered)
            ReadyWorld(covered, picture?.Id ?? screen, size);
        else
        {
            for (var i = first; i < end; i++)
                Draw(cameras[i], picture?.Id ?? screen, size);
        }

        if (picture is null)
            return end;

        Aim(screen, WholeScreen);
        depthOwedBy = screen;
        painter.Present(picture, size / Display.Size, smooth);
        return end;
    }

    private void DrawOverlay()
    {
        painter.Begin(new View(drawList.CollectScreen(), Display.Size, null));
        Aim(Window, WholeScreen);
        var onNearPlane = !WritesDepth(drawList.Blended);
        if (onNearPlane)
            Gl.DepthRange(0, 0);
        else
            Wipe(Gl.DepthBit, default);
        if (framesSinceLoad == 0)
            painter.Prepaint(drawList.Blended);
        painter.Draw(drawList.Blended);
        if (onNearPlane)
            Gl.DepthRange(0, 1);
    }

    private static bool WritesDepth(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (!item.Material.IsBlended)
                return true;
        }

        return false;
    }

    private void Draw(Camera camera, uint framebuffer, Vector2 size)
    {
        if (!camera.Exists())
            return;
        drawList.Collect(camera);
        // A camera over others that sees nothing, such as the HUD's over a menu or the loading screen's in play, costs no more
        // than the looking; the depth that it would have cleared is owed, as when it draws on the near plane.
        if (drawList.Solid.IsEmpty && drawList.Blended.IsEmpty && camera.ClearMode is ClearMode.Depth or ClearMode.Nothing
            && camera != warmingUpIn && framesSinceLoad != 0)
        {
            if (camera.ClearMode == ClearMode.Depth)
                depthOwedBy = framebuffer;
            return;
        }

        var area = Rect.Between(camera.Viewport.Min * size, camera.Viewport.Max * size);
        // The sky goes first, before the shadows even, though the world then covers most of it: a software renderer's pixel threads
        // fill it while this thread sets up the shadows' and the world's triangles, where drawn last it would hold up the end of the
        // frame. For the same reason the view's last triangles are handed over before the next camera is set up. A frame that readies
        // the scene in a pixel of the view draws the sky after that instead, so as not to leave the pixel uncovered.
        var skyFirst = camera.ClearMode == ClearMode.Sky && camera != warmingUpIn;
        if (skyFirst)
        {
            painter.Begin(new View(camera, area.Size, null));
            Aim(framebuffer, area);
            Wipe(Gl.DepthBit, default);
            painter.DrawSky();
            painter.Flush();
        }

        painter.Begin(new View(camera, area.Size, DrawShadows(camera)));
        Aim(framebuffer, area);
        if (camera == warmingUpIn)
        {
            warmUp?.DrawWorld();
            warmingUpIn = null;
        }

        // Where only depth would be cleared and all that follows is see-through, it is drawn on the near plane instead, where it
        // passes the depth test as it would after a clear; it writes no depth, so the clear is left to a camera that draws solid
        // things over it. Without a graphics card a clear costs a quarter of a millisecond.
        var clearsDepth = camera.ClearMode != ClearMode.Nothing || depthOwedBy == framebuffer;
        var onNearPlane = camera.ClearMode is ClearMode.Depth or ClearMode.Nothing && clearsDepth
            && !WritesDepth(drawList.Solid) && !WritesDepth(drawList.Blended);
        if (onNearPlane)
        {
            depthOwedBy = framebuffer;
            Gl.DepthRange(0, 0);
        }
        else if (clearsDepth)
        {
            if (!skyFirst)
                Wipe(camera.ClearMode == ClearMode.Colour ? Gl.ColourBit | Gl.DepthBit : Gl.DepthBit, camera.Background);
            depthOwedBy = depthOwedBy == framebuffer ? null : depthOwedBy;
        }

        if (framesSinceLoad == 0)
        {
            painter.Prepaint(drawList.Solid);
            painter.Prepaint(drawList.Blended);
        }

        if (camera.ClearMode == ClearMode.Sky && !skyFirst)
            painter.DrawSky();
        painter.Draw(drawList.Solid);
        painter.Draw(drawList.Blended);
        painter.Flush();
        if (onNearPlane)
            Gl.DepthRange(0, 1);
    }

    /// <summary>Readies the world in a pixel of the camera's view, which the view does not draw over in this frame.</summary>
    private void ReadyWorld(Camera camera, uint framebuffer, Vector2 size)
    {
        drawList.Collect(camera);
        var area = Rect.Between(camera.Viewport.Min * size, camera.Viewport.Max * size);
        painter.Begin(new View(camera, area.Size, DrawShadows(camera)));
        Aim(framebuffer, area);
        warmUp?.DrawWorld();
        warmingUpIn = null;
        painter.Flush();
    }

    // A scene's first frame shows as soon as it can, and the next ones ready what it holds but has not shown.
    private void OnSceneLoaded(LoadedScene scene)
    {
        (framesSinceLoad, warmUp) = (0, null);
        shadows.Forget();
    }

    /// <summary>
    /// Goes on readying the scene, in a pixel of the window that the world's camera covers, which then readies the world. What the
    /// cameras drawn over it show is readied in that pixel of their picture.
    /// </summary>
    private void WarmUpIn(Camera world, ReadOnlySpan<Camera> overWorld, uint screen)
    {
        warmUp ??= new WarmUp(painter, world, overWorld);
        warmUp.BeginFrame(SceneIsCovered);
        painter.Begin(new View(drawList.CollectScreen(), Display.Size, null));
        Aim(Window, WholeScreen);
        warmUp.DrawScreen();
        foreach (var camera in warmUp.OverlaysLeft)
        {
            var area = Rect.Between(camera.Viewport.Min * Display.Size, camera.Viewport.Max * Display.Size);
            painter.Begin(new View(camera, area.Size, null));
            Aim(screen, area);
            warmUp.DrawOver(camera);
        }

        warmingUpIn = warmUp.HasWorldLeft ? world : null;
        if (warmUp.IsDone)
            (warmUp, framesSinceLoad, warmingUpIn) = (null, -1, null);
    }

    private Shadows? DrawShadows(Camera camera)
    {
        var (lighting, size) = (camera.Lighting ?? Lighting.Current, ShadowMapSize);
        if (size == 0 || lighting.ShadowDistance <= 0f || drawList.Solid.IsEmpty)
            return null;
        return shadows.Draw(camera, size, mayKeep: framesSinceLoad < 0);
    }
}
