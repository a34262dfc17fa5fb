using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zandrofex.Content;
using Zandrofex.Desktop.Hosting;
using Zandrofex.Desktop.Rendering;
using Zandrofex.Game.Foundation;

namespace Zandrofex.Desktop.Windowing;

/// <summary>The native window and the renderer that fills it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int FirstWidth = 1280;
    public const int FirstHeight = 720;

    private const string Title = "Zandrofex 2";
    private const int IconSize = 128;

    // Swipes are measured in inches of a finger's travel. At a monitor's true density a flick of the aim would be a jump.
    private const float PointerDpi = 300f;

    // The window library's codes for "API, version or pixel format unavailable".
    private static readonly string[] NoUsableGl = ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize Window"];

    private readonly Task<Texture>? icon;
    private bool everFocused;

    private GameWindow(Task<Texture>? icon) => this.icon = icon;

    public FrameRenderer Renderer { get; } = new();

    public bool WasClosed => Raylib.WindowShouldClose();

    /// <summary>Without a window manager nobody hands out the focus, so it cannot be lost before it was had.</summary>
    public bool HasFocus
    {
        get
        {
            everFocused |= Raylib.IsWindowFocused();
            return !Raylib.IsWindowMinimized() && (Raylib.IsWindowFocused() || !everFocused);
        }
    }

    /// <summary>Whether the window covers the whole of its monitor, without a border.</summary>
    public bool FillsScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>
    /// Makes the window cover the monitor that holds it, or gives it back the size and place that it had before.
    /// The new size reaches the game as a resize does, at the next <see cref="Measure"/>.
    /// </summary>
    public void SwitchFullScreen() => Raylib.ToggleBorderlessWindowed();

    public static GameWindow Open(int width, int height, bool hidden = false)
    {
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        catch (DllNotFoundException failure)
        {
            throw new StartUpException("The graphics libraries could not be loaded. Install the system packages that the README lists.", failure);
        }

        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow);
        // Painting the icon readies the picture libraries too, which the first frame needs, so it goes on while the window opens.
        var icon = hidden || OperatingSystem.IsMacOS() ? null : Task.Run(PaintIcon);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(FirstWidth / 2, FirstHeight / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
        var window = new GameWindow(icon);
        window.Measure();
        return window;
    }

    /// <summary>Tells the game the window's size in pixels. A minimised window has none, and keeps its last.</summary>
    public void Measure()
    {
        if (Raylib.GetRenderWidth() <= 0 || Raylib.GetRenderHeight() <= 0)
            return;
        Display.Width = Raylib.GetRenderWidth();
        Display.Height = Raylib.GetRenderHeight();
        Display.Dpi = PointerDpi * MathF.Max(1f, Raylib.GetWindowScaleDPI().X);
    }

    public void Draw()
    {
        Renderer.SceneIsCovered = LoadingController.IsLoading;
        Raylib.BeginDrawing();
        var drawn = !Raylib.IsWindowMinimized();
        if (drawn)
            Renderer.Draw();
        Rlgl.DrawRenderBatchActive();
        // A minimised window readies nothing, and holds up no loading.
        LoadingController.SceneIsReadying = drawn && Renderer.IsReadying;
    }

    /// <summary>A frame with nothing in it: the yardstick for the cost of real ones.</summary>
    public void DrawNothing()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
    }

    /// <summary>Shows what was drawn. Input is left to <see cref="InputReader"/>, and pacing to the caller.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Writes what was drawn, and not yet presented, as a PNG file.</summary>
    public void SavePicture(string path)
    {
        var picture = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!saved)
            throw new IOException($"{path} could not be written.");
    }

    public void Dispose()
    {
        LoadingController.SceneIsReadying = false;
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Call once the first frame is on the screen, which the icon must not hold up. On macOS the icon belongs to the application bundle.</summary>
    public void ShowIcon()
    {
        if (icon is null)
            return;
        fixed (void* pixels = icon.Result.Pixels)
            Raylib.SetWindowIcon(new Image { Data = pixels, Width = IconSize, Height = IconSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }

    private static Texture PaintIcon()
    {
        var picture = Texture.FromSvg(EmbeddedAssets.ReadText("Art/AppIcon.svg"), IconSize, IconSize);
        _ = picture.Pixels;
        return picture;
    }

    // After failing to get a display or a GL context the library carries on and crashes, so this is the last chance to leave in good order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(message);
        var advice = message switch
        {
            "GLFW: Failed to initialize GLFW" => "No display was found. Start Zandrofex 2 from a desktop session, or set DISPLAY.",
            _ when NoUsableGl.Any(sign => message.StartsWith(sign, StringComparison.Ordinal)) =>
                "OpenGL 3.3 is not available. Update the graphics driver; on Linux, install the packages that the README lists.",
            _ => null,
        };
        if (advice is null)
            return;
        Console.Error.WriteLine(advice);
        Environment.Exit(StartUpException.ExitCode);
    }
}
