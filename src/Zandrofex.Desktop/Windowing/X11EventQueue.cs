using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zandrofex.Desktop.Windowing;

/// <summary>Looks at the mouse-button and Enter events that wait on the window's X connection, without taking them.</summary>
internal sealed unsafe class X11EventQueue
{
    private const int KeyPress = 2;
    private const int Press = 4;
    private const int Release = 5;
    private const uint AltMask = 1 << 3;
    private const nint ReturnSymbol = 0xff0d;

    private static readonly List<ButtonChange> Found = [];
    private static uint enterCode;
    private static bool? altAtEnter;

    private readonly nint display;

    private X11EventQueue(nint display)
    {
        this.display = display;
        enterCode = XKeysymToKeycode(display, ReturnSymbol);
    }

    /// <summary>What <see cref="Peek"/> found.</summary>
    public ReadOnlySpan<ButtonChange> Buttons => CollectionsMarshal.AsSpan(Found);

    /// <summary>Whether Alt was held as a waiting Enter went down; null if no Enter was waiting.</summary>
    public bool? AltAtEnter => altAtEnter;

    /// <summary>Null where the window is not an X window.</summary>
    public static X11EventQueue? TryOpen() =>
        OperatingSystem.IsLinux() && Environment.Is64BitProcess && glXGetCurrentDisplay() is not 0 and var display
            ? new X11EventQueue(display)
            : null;

    public void Peek()
    {
        Found.Clear();
        altAtEnter = null;
        var unused = default(InputEvent);
        _ = XCheckIfEvent(display, &unused, &NoteAndLeave, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int NoteAndLeave(nint display, InputEvent* queued, nint argument)
    {
        MouseButton? button = queued->Detail switch { 1 => MouseButton.Left, 2 => MouseButton.Middle, 3 => MouseButton.Right, _ => null };
        if (queued->Kind is Press or Release && button is not null)
            Found.Add(new ButtonChange(button.Value, queued->Kind == Press, new Vector2(queued->X, queued->Y)));
        else if (queued->Kind == KeyPress && queued->Detail == enterCode && enterCode != 0)
            altAtEnter = altAtEnter is true || (queued->State & AltMask) != 0;
        return 0;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display, InputEvent* match, delegate* unmanaged[Cdecl]<nint, InputEvent*, nint, int> test, nint argument);

    [DllImport("libX11.so.6")]
    private static extern byte XKeysymToKeycode(nint display, nint keysym);

    /// <summary>The pixel is counted from the window's top left.</summary>
    public readonly record struct ButtonChange(MouseButton Button, bool Down, Vector2 Pixel);

    /// <summary>A button's or a key's event: they share this layout. The state holds the modifiers as they were before it.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct InputEvent
    {
        [FieldOffset(0)] public int Kind;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(80)] public uint State;
        [FieldOffset(84)] public uint Detail;
    }
}
