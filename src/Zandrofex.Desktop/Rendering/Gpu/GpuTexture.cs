using System.Buffers;
using Rlgl = Raylib_cs.Rlgl;

namespace Zandrofex.Desktop.Rendering;

/// <summary>A texture's pixels on the graphics card, or the canvas behind a render target.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly Texture texture;
    private readonly uint id;
    private int? sentVersion;
    private (TextureFilter, TextureWrap)? sampling;

    public GpuTexture(Texture texture)
    {
        this.texture = texture;
        if (texture is RenderTarget)
        {
            // A material may show a target before any camera has drawn into it, and then this runs in the middle of a view.
            var drawingInto = Rlgl.GetActiveFramebuffer();
            Target = FrameBuffer.WithTexture(texture.Width, texture.Height);
            Rlgl.EnableFramebuffer(drawingInto);
        }

        id = Target?.Texture ?? Allocate(texture.Width, texture.Height, Gl.Rgba8, Gl.Rgba);
    }

    public FrameBuffer? Target { get; }

    /// <summary>Makes an empty, smooth, clamped texture and leaves it bound.</summary>
    public static uint Allocate(int width, int height, uint storage, uint channels)
    {
        uint id;
        Gl.GenTextures(1, &id);
        Rlgl.EnableTexture(id);
        Gl.TexImage(Gl.Texture2D, 0, storage, width, height, 0, channels, Gl.UnsignedByte, null);
        SetSampling(TextureFilter.Linear, TextureWrap.Clamp);
        return id;
    }

    public void Bind()
    {
        Rlgl.EnableTexture(id);
        if (Target is not null || (sentVersion == texture.Version && sampling == (texture.Filter, texture.Wrap)))
            return;
        SendChangedRows();
        SetSampling(texture.Filter, texture.Wrap);
        sampling = (texture.Filter, texture.Wrap);
        if (texture.Filter == TextureFilter.Mipmapped)
            SendSmallerLevels();
    }

    public void Dispose()
    {
        if (Target is null)
            Rlgl.UnloadTexture(id);
        Target?.Dispose();
    }

    private static void SetSampling(TextureFilter filter, TextureWrap wrap)
    {
        var magnify = filter == TextureFilter.Nearest ? Gl.Nearest : Gl.Linear;
        Gl.TexParameter(Gl.Texture2D, Gl.MagnifyFilter, magnify);
        Gl.TexParameter(Gl.Texture2D, Gl.MinifyFilter, filter == TextureFilter.Mipmapped ? Gl.LinearMipmapLinear : magnify);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, wrap == TextureWrap.Repeat ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, wrap == TextureWrap.Repeat ? Gl.Repeat : Gl.ClampToEdge);
    }

    private void SendSmallerLevels()
    {
        var (width, height) = (texture.Width, texture.Height);
        var spares = (ArrayPool<uint>.Shared.Rent(width * height / 4 + width + height), ArrayPool<uint>.Shared.Rent(width * height / 16 + width + height));
        ReadOnlySpan<uint> above = texture.Pixels;
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (smallerWidth, smallerHeight) = MipChain.Below(width, height);
            var below = spares.Item1;
            MipChain.Halve(above, width, height, below);
            fixed (uint* pixels = below)
                Gl.TexImage(Gl.Texture2D, level, Gl.Rgba8, smallerWidth, smallerHeight, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
            above = below.AsSpan(0, smallerWidth * smallerHeight);
            (spares, width, height) = ((spares.Item2, below), smallerWidth, smallerHeight);
        }

        ArrayPool<uint>.Shared.Return(spares.Item1);
        ArrayPool<uint>.Shared.Return(spares.Item2);
    }

    private void SendChangedRows()
    {
        var pixels = texture.Pixels;
        var changed = texture.TakeChangedRows();
        var (top, bottom) = sentVersion is null ? (0, texture.Height) : changed;
        sentVersion = texture.Version;
        fixed (uint* rows = pixels[(top * texture.Width)..(bottom * texture.Width)])
            Gl.TexSubImage(Gl.Texture2D, 0, 0, top, texture.Width, bottom - top, Gl.Rgba, Gl.UnsignedByte, rows);
    }
}
