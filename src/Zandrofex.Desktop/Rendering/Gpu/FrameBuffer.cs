/*
 * Makes framebuffers with the attachments that each use needs, and frees them together. A factory
 * method runs the constructor, which binds the new framebuffer, and then attaches textures or
 * renderbuffers to whatever is bound. It leaves that binding in place, so a caller must bind its
 * own target before it draws.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Zandrofex.Desktop.Rendering;

/// <summary>Somewhere off the screen to draw into.</summary>
internal sealed unsafe class FrameBuffer : IDisposable
{
    private readonly List<uint> renderbuffers = [];

    private FrameBuffer(int width, int height)
    {
        (Width, Height) = (width, height);
        // The initializer of Id has already run here, so the framebuffer exists and can be bound
        // for the attach calls.
        Rlgl.EnableFramebuffer(Id);
    }

    public uint Id { get; } = Rlgl.LoadFramebuffer();

    public int Width { get; }

    public int Height { get; }

    /// <summary>0 for a multisampled buffer, which can only be copied from.</summary>
    public uint Texture { get; private set; }

    public static FrameBuffer WithTexture(int width, int height)
    {
        var buffer = new FrameBuffer(width, height);
        buffer.AttachTexture(Gl.ColourAttachment, Gl.Rgba8, Gl.Rgba);
        buffer.AttachStorage(Gl.DepthAttachment, Gl.Depth24, samples: 0);
        return buffer;
    }

    public static FrameBuffer Multisampled(int width, int height, int samples)
    {
        var buffer = new FrameBuffer(width, height);
        buffer.AttachStorage(Gl.ColourAttachment, Gl.Rgba8, samples);
        buffer.AttachStorage(Gl.DepthAttachment, Gl.Depth24, samples);
        return buffer;
    }

    public static FrameBuffer ForShadows(int size)
    {
        var buffer = new FrameBuffer(size, size);
        buffer.AttachTexture(Gl.DepthAttachment, Gl.Depth16, Gl.DepthComponent);
        // This sets the texture that is still bound from the attaching, so it has to come before
        // DisableTexture.
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        // With no colour attachment, drawing and reading colour are both switched off with 0,
        // which is GL_NONE; OpenGL 3.3 may otherwise count the framebuffer as incomplete.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        Rlgl.DisableTexture();
        return buffer;
    }

    public void Dispose()
    {
        // Unloading a framebuffer frees its depth attachment too, unless that has gone already.
        Rlgl.EnableFramebuffer(Id);
        // Deleting a renderbuffer detaches it only from the bound framebuffer, so the binding
        // above must come first.
        foreach (var renderbuffer in renderbuffers)
            Gl.DeleteRenderbuffers(1, &renderbuffer);
        Rlgl.UnloadTexture(Texture);
        Rlgl.UnloadFramebuffer(Id);
    }

    private void AttachTexture(uint attachment, uint storage, uint channels)
    {
        Texture = GpuTexture.Allocate(Width, Height, storage, channels);
        Gl.FramebufferTexture(Gl.Framebuffer, attachment, Gl.Texture2D, Texture, 0);
    }

    /// <summary>
    /// Zero samples gives ordinary storage, which matches a texture. Attachments with different
    /// sample counts would make the framebuffer incomplete.
    /// </summary>
    private void AttachStorage(uint attachment, uint storage, int samples)
    {
        uint renderbuffer;
        Gl.GenRenderbuffers(1, &renderbuffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, renderbuffer);
        Gl.RenderbufferStorage(Gl.Renderbuffer, samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, renderbuffer);
        renderbuffers.Add(renderbuffer);
    }
}
