using System.Diagnostics.CodeAnalysis;
using Rlgl = Raylib_cs.Rlgl;

namespace Zandrofex.Desktop.Rendering;

/// <summary>What the shadow maps of a view cover: the one drawn for this frame, and the one of what stands still.</summary>
internal readonly record struct Shadows(SunView EveryFrame, SunView Still);

/// <summary>
/// Draws what throws shadows into two maps that surfaces read together. What stands still goes into a map with room to spare, which
/// is kept from frame to frame while the camera stays within its box, and everything else into one drawn every frame.
/// </summary>
internal sealed unsafe class ShadowMaps(Painter painter, DrawList drawList) : IDisposable
{
    /// <summary>
    /// How many frames kept shadows must last for them to be worth drawing again. A camera that leaves their box sooner is on the
    /// move, and while it is, what stands still goes into the frame's map as everything else does.
    /// </summary>
    private const int KeepAtLeast = 30;

    private FrameBuffer? everyFrame;
    private FrameBuffer? still;
    private FrameBuffer? allLight;
    private SunView? kept;
    private int keptKey;
    private int sinceKept = KeepAtLeast;

    /// <summary>Draws the maps for the camera, binds them, and returns what they cover. Null if nothing throws a shadow.</summary>
    /// <param name="mayKeep">
    /// Whether shadows may be kept. Not while a scene is being readied: they reach out of view, to things whose buffers are not on the
    /// graphics card yet, and would send them all in one frame.
    /// </param>
    public Shadows? Draw(Camera camera, int mapSize, bool mayKeep)
    {
        var lighting = camera.Lighting ?? Lighting.Current;
        var frame = SunView.Around(camera, lighting, mapSize);
        var keptSize = SunView.WithSpare(mapSize);
        sinceKept++;
        if (kept is { } keptView && keptView.Holds(SunView.Around(camera, lighting, keptSize)))
        {
            drawList.CollectShadowCasters(camera, frame.WorldToClip, keptView.WorldToClip);
            if (drawList.StillKey == keptKey)
                return Finish(frame, keptView);
        }

        // The camera has left the kept shadows, or something in them has moved.
        kept = null;
        if (sinceKept < KeepAtLeast || !mayKeep)
        {
            drawList.CollectShadowCasters(camera, frame.WorldToClip);
            return Finish(frame, null);
        }

        var fresh = SunView.Around(camera, lighting, keptSize, SunView.Spare);
        drawList.CollectShadowCasters(camera, frame.WorldToClip, fresh.WorldToClip);
        Cast(ref still, fresh, drawList.StillCasters);
        (kept, keptKey, sinceKept) = (fresh, drawList.StillKey, 0);
        return Finish(frame, fresh);
    }

    /// <summary>Lets the next frame draw new kept shadows at once, as after loading a scene.</summary>
    public void Forget() => (kept, sinceKept) = (null, KeepAtLeast);

    public void Dispose()
    {
        everyFrame?.Dispose();
        still?.Dispose();
        allLight?.Dispose();
    }

    private Shadows? Finish(in SunView frame, SunView? keptView)
    {
        if (drawList.ShadowCasters.IsEmpty && keptView is null)
            return null;
        Cast(ref everyFrame, frame, drawList.ShadowCasters);
        Bind(ShaderProgram.ShadowMapSlot, everyFrame);
        Bind(ShaderProgram.StillShadowMapSlot, keptView is null ? AllLight() : still!);
        return new Shadows(frame, keptView ?? frame);
    }

    private void Cast([NotNull] ref FrameBuffer? map, in SunView sun, ReadOnlySpan<DrawItem> casters)
    {
        var size = sun.MapSize;
        Clear(ref map, size);
        // The outermost texels stay clear, and they are what anything beyond the map reads.
        Rlgl.Scissor(1, 1, size - 2, size - 2);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4f);
        painter.DrawCasters(casters, sun.WorldToClip);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>
    /// A map with nothing in it, read in place of kept shadows when there are none. A software renderer builds its shaders apart for
    /// maps whose sides are a power of two and maps whose sides are not, as the kept one's are, so neither is this one's: the shaders
    /// readied while it is bound serve the kept map too, and the first kept shadows do not stall a frame on a machine's first start.
    /// </summary>
    private FrameBuffer AllLight()
    {
        const int NotAPowerOfTwo = 3;
        if (allLight is null)
            Clear(ref allLight, NotAPowerOfTwo);
        return allLight;
    }

    private static void Clear([NotNull] ref FrameBuffer? map, int size)
    {
        if (map?.Width != size)
        {
            map?.Dispose();
            map = FrameBuffer.ForShadows(size);
        }

        FrameRenderer.Aim(map.Id, new Rect(0f, 0f, size, size));
        FrameRenderer.Wipe(Gl.DepthBit, default);
    }

    private static void Bind(int slot, FrameBuffer map)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(map.Texture);
        Rlgl.ActiveTextureSlot(0);
    }
}
