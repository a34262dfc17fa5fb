namespace Zandrofex.Platform.Input;

/// <summary>
/// Where a host reports what the player does. The game sees it from the next frame on, in order. A button changes
/// at most once a frame, where the pointer was at that moment, so a click shorter than a frame is neither lost nor displaced.
/// </summary>
public static class InputFeed
{
    private static readonly Queue<Report> Reports = [];

    private enum Kind
    {
        Pointer,
        Button,
        Key,
        Wheel,
        Character,
        Touch,
    }

    /// <summary>In pixels from the bottom left.</summary>
    public static void MovePointer(Vector2 position) => Reports.Enqueue(new Report(Kind.Pointer, Amount: position));

    public static void SetButton(MouseButton button, bool down) => Reports.Enqueue(new Report(Kind.Button, (int)button, down));

    public static void SetKey(Key key, bool down) => Reports.Enqueue(new Report(Kind.Key, (int)key, down));

    public static void Scroll(float notches) => Reports.Enqueue(new Report(Kind.Wheel, Amount: new Vector2(0f, notches)));

    public static void Type(int codePoint) => Reports.Enqueue(new Report(Kind.Character, codePoint));

    /// <summary>A touch shows for one frame; report it anew for each frame that the finger stays down.</summary>
    public static void AddTouch(Touch touch) => Reports.Enqueue(new Report(Kind.Touch, Touch: touch));

    public static void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MovePointer(position);
        SetButton(button, down: true);
        SetButton(button, down: false);
    }

    public static void Tap(Key key)
    {
        SetKey(key, down: true);
        SetKey(key, down: false);
    }

    internal static void BeginFrame()
    {
        Mouse.Buttons.BeginFrame();
        Mouse.Wheel = 0f;
        Keyboard.Keys.BeginFrame();
        Keyboard.Typed = "";
        Touches.List.Clear();
        while (Reports.TryPeek(out var report) && TryApply(report))
            Reports.Dequeue();
    }

    private static bool TryApply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Button:
                return Mouse.Buttons.TrySet(report.Code, report.Down);
            case Kind.Key:
                return Keyboard.Keys.TrySet(report.Code, report.Down);
            case Kind.Pointer when Mouse.Buttons.AnyChanged && report.Amount != Mouse.Position:
                return false;
            case Kind.Pointer:
                Mouse.Position = report.Amount;
                break;
            case Kind.Wheel:
                Mouse.Wheel += report.Amount.Y;
                break;
            case Kind.Character:
                Keyboard.Typed += char.ConvertFromUtf32(report.Code);
                break;
            case Kind.Touch:
                Touches.List.Add(report.Touch);
                break;
        }

        return true;
    }

    private readonly record struct Report(Kind Kind, int Code = 0, bool Down = false, Vector2 Amount = default, Touch Touch = default);
}
