/*
 * Binds the OpenGL functions and constants that the renderer uses directly, and tells whether a
 * software renderer is at work. The static initializers load the system's OpenGL library and fill
 * the function fields through Find, so a single missing function makes them all unusable. The
 * window must be open by then, since Windows looks up newer functions through the current context.
 * The calls act on whatever object is bound at the time, as FrameBuffer relies on.
 */
using System.Runtime.InteropServices;

namespace Zandrofex.Desktop.Rendering;

/// <summary>The few OpenGL calls that rlgl does not pass on. Usable once the window is open.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These values are fixed by OpenGL. Being compile-time constants, they can be read without
    /// loading the library.
    /// </summary>
    public const uint Triangles = 0x0004;
    public const uint One = 1;
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint Texture2D = 0x0DE1;
    public const int Byte = 0x1400;
    public const int UnsignedByte = 0x1401;
    public const uint UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const uint DepthComponent = 0x1902;
    public const uint Rgba = 0x1908;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    public const uint LinearMipmapLinear = 0x2703;
    public const uint MagnifyFilter = 0x2800;
    public const uint MinifyFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint Repeat = 0x2901;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint Rgba8 = 0x8058;
    public const uint ClampToEdge = 0x812F;
    public const uint Depth16 = 0x81A5;
    public const uint Depth24 = 0x81A6;
    /// <summary>
    /// Set to CompareToTexture, this makes a shader's shadow sampler return the result of a depth
    /// comparison instead of the stored depth.
    /// </summary>
    public const uint CompareMode = 0x884C;
    public const uint CompareToTexture = 0x884E;
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementBuffer = 0x8893;
    public const uint StaticDraw = 0x88E4;
    public const uint DynamicDraw = 0x88E8;
    /// <summary>
    /// Binding here changes only where reads and blits come from, while Framebuffer changes drawing
    /// as well. FrameRenderer.Resolve thus keeps the window as its destination.
    /// </summary>
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint ColourAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint Framebuffer = 0x8D40;
    public const uint Renderbuffer = 0x8D41;
    /// <summary>
    /// The bits combine into one mask for Clear: depth and colour together are 0x4100.
    /// </summary>
    public const uint DepthBit = 0x0100;
    public const uint ColourBit = 0x4000;

    private const uint RendererName = 0x1F01;

    /// <summary>
    /// Static initializers run from top to bottom, so this must stay above the function fields:
    /// Find reads it, and would see 0 if it came later.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The last type in each signature is the return type. Nothing checks a signature against the
    /// driver, so a wrong type or order here corrupts the call instead of failing to compile.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    /// <summary>
    /// The range stays until it is set again, so FrameRenderer puts back 0 to 1 after drawing at 0
    /// to 0, which flattens everything onto the near plane.
    /// </summary>
    public static readonly delegate* unmanaged<double, double, void> DepthRange = (delegate* unmanaged<double, double, void>)Find("glDepthRange");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");

    /// <summary>
    /// The last argument is a byte offset into the bound element buffer, not an index: with 4-byte
    /// indices, the tenth starts at 36.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");

    /// <summary>
    /// Takes an array of index counts and an array of byte offsets, both as long as the final
    /// argument says.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, uint, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<uint, int*, uint, nint*, int, void>)Find("glMultiDrawElements");

    /// <summary>
    /// The size is in bytes. A null pointer reserves the storage without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");

    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameter =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");

    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");

    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// The sample count comes second, before the format. This one function serves both kinds of
    /// storage, since 0 samples means no multisampling.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");

    /// <summary>
    /// Takes two corners of the source, then two of the destination, as edges and not sizes. From a
    /// multisampled source both rectangles must have the same size, as they do in
    /// FrameRenderer.Resolve.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// The returned text belongs to the driver and must not be freed.
    /// </summary>
    private static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find("glGetString");

    /// <summary>
    /// Matched as parts of the renderer's name in any case, so "Basic Render Driver" counts as
    /// software.
    /// </summary>
    private static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "software", "basic render"];
    /// <summary>
    /// Null until IsSoftware is first read; the answer is then kept, which spares the driver a
    /// query each time a frame asks.
    /// </summary>
    private static bool? isSoftware;

    /// <summary>Whether the processor stands in for a graphics card.</summary>
    public static bool IsSoftware => isSoftware ??= SoftwareDevices.Any(name => DeviceName.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A null pointer becomes an empty name, which matches no entry, so the device then counts as a
    /// graphics card.
    /// </summary>
    private static string DeviceName => Marshal.PtrToStringUTF8(GetString(RendererName)) ?? "";

    // The Windows library exports only the oldest calls, and hands out the others on request.
    private static nint Find(string name)
    {
        // The export has to be tried first, because wglGetProcAddress returns 0 for the old
        // functions that the library exports itself.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;
        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(
            Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // GetBytes adds no terminator, and the native function reads up to a zero byte, so
        // "glClear" is passed as eight bytes.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            address = lookUp(text);
        // Thrown inside a static initializer, this reaches the caller wrapped in a
        // TypeInitializationException, and later uses of the fields fail the same way.
        return address != 0 ? address : throw new NotSupportedException($"The graphics driver lacks {name}: OpenGL 3.3 is needed.");
    }
}
