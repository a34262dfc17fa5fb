using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zandrofex.Desktop.Windowing;

/// <summary>Looks at the mouse-button events that wait on the window's X connection, without taking them.</summary>
internal sealed unsafe class X11ButtonQueue
{
    private const int Press = 4;
    private const int Release = 5;

    private static readonly List<ButtonChange> Found = [];

    private readonly nint display;

    private X11ButtonQueue(nint display) => this.display = display;

    /// <summary>Null where the window is not an X window.</summary>
    public static X11ButtonQueue? TryOpen() =>
        OperatingSystem.IsLinux() && Environment.Is64BitProcess && glXGetCurrentDisplay() is not 0 and var display ? new X11ButtonQueue(display) : null;

    public ReadOnlySpan<ButtonChange> Peek()
    {
        Found.Clear();
        var unused = default(PointerEvent);
        _ = XCheckIfEvent(display, &unused, &NoteAndLeave, 0);
        return CollectionsMarshal.AsSpan(Found);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int NoteAndLeave(nint display, PointerEvent* queued, nint argument)
    {
        MouseButton? button = queued->Button switch { 1 => MouseButton.Left, 2 => MouseButton.Middle, 3 => MouseButton.Right, _ => null };
        if (queued->Kind is Press or Release && button is not null)
            Found.Add(new ButtonChange(button.Value, queued->Kind == Press, new Vector2(queued->X, queued->Y)));
        return 0;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(nint display, PointerEvent* match, delegate* unmanaged[Cdecl]<nint, PointerEvent*, nint, int> test, nint argument);

    /// <summary>The pixel is counted from the window's top left.</summary>
    public readonly record struct ButtonChange(MouseButton Button, bool Down, Vector2 Pixel);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct PointerEvent
    {
        [FieldOffset(0)] public int Kind;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
