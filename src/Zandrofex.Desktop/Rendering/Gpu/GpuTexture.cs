using System.Buffers;
using System.Collections.Concurrent;
using Rlgl = Raylib_cs.Rlgl;

namespace Zandrofex.Desktop.Rendering;

/// <summary>A texture's pixels on the graphics card, or the canvas behind a render target.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly Texture texture;
    private readonly ReadyLevels ready;
    private readonly uint id;
    private int? sentVersion;
    private (TextureFilter, TextureWrap)? sampling;

    /// <param name="ready">Smaller levels that other threads have made, to be sent in place of making them.</param>
    public GpuTexture(Texture texture, ReadyLevels ready)
    {
        (this.texture, this.ready) = (texture, ready);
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
        if (ready.Take(texture) is { } levels)
        {
            for (var level = 0; level < levels.Length; level++)
            {
                (width, height) = MipChain.Below(width, height);
                fixed (uint* pixels = levels[level])
                    Gl.TexImage(Gl.Texture2D, level + 1, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
            }

            return;
        }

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

/// <summary>The smaller levels of pictures, made ahead on any thread, each for the version of the picture that it was made from.</summary>
internal sealed class ReadyLevels
{
    private readonly ConcurrentDictionary<Texture, (int Version, uint[][] Levels)> made = [];
    private int clearings;

    /// <summary>Paints the picture if it has never been, and makes its smaller levels if it is mipmapped.</summary>
    public void Make(Texture texture)
    {
        var since = Volatile.Read(ref clearings);
        var pixels = texture.Pixels;
        var version = texture.Version;
        if (texture.Filter != TextureFilter.Mipmapped)
            return;
        var levels = MipChain.Levels(pixels, texture.Width, texture.Height);
        // Levels that a clearing has overtaken would never be taken.
        if (since == Volatile.Read(ref clearings))
            made[texture] = (version, levels);
    }

    /// <summary>Null unless they were made from the picture as it is.</summary>
    public uint[][]? Take(Texture texture) => made.TryRemove(texture, out var levels) && levels.Version == texture.Version ? levels.Levels : null;

    public void Clear()
    {
        Interlocked.Increment(ref clearings);
        made.Clear();
    }
}
