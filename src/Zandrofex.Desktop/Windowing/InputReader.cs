using Raylib_cs;
using MouseButton = Zandrofex.Platform.Input.MouseButton;

namespace Zandrofex.Desktop.Windowing;

/// <summary>Passes the window's mouse and keyboard on to the game, less the keys that switch to full screen and back.</summary>
internal sealed class InputReader(Action switchFullScreen)
{
    private static readonly (Key Ours, KeyboardKey Theirs)[] Keys =
        [.. Enum.GetValues<Key>().Where(key => key != Key.None).Select(key => (key, Translate(key)))];

    private readonly HashSet<Key> heldKeys = [];
    private readonly bool[] heldButtons = new bool[3];
    private readonly X11EventQueue? queuedEvents = X11EventQueue.TryOpen();
    private Vector2 pointer = new(-1f);

    // Enter that went down with Alt switched the screen, and means nothing to the game until it is let go.
    private bool enterSwitched;

    // Alt held at the last poll, or pressed since. It stands for Alt as Enter went down only where the events' own modifiers cannot
    // be seen: a quick Alt+Enter goes down and up between two polls, and Alt may be up again before its Enter is read.
    private bool altDown;

    public void Poll()
    {
        // The library keeps only a button's last state, so a whole click made while a frame was drawn would vanish in it, and it
        // does not say which modifiers were held as a key went down.
        queuedEvents?.Peek();
        foreach (var change in queuedEvents is null ? [] : queuedEvents.Buttons)
        {
            MovePointer(change.Pixel);
            SetButton(change.Button, change.Down);
        }

        Raylib.PollInputEvents();
        ReadMouse();
        ReadKeyboard();
    }

    private static KeyboardKey Translate(Key key) => key switch
    {
        Key.KeypadPlus => KeyboardKey.KpAdd,
        Key.KeypadMinus => KeyboardKey.KpSubtract,
        Key.KeypadMultiply => KeyboardKey.KpMultiply,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };

    private void ReadMouse()
    {
        var pixelsPerPoint = (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        MovePointer(Raylib.GetMousePosition() * pixelsPerPoint);
        for (var button = MouseButton.Left; button <= MouseButton.Middle; button++)
            SetButton(button, Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)button));
        if (Raylib.GetMouseWheelMoveV().Y is not 0f and var notches)
            InputFeed.Scroll(notches);
    }

    private void ReadKeyboard()
    {
        // Presses are queued, so a key that is already up again still counts.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            var key = (KeyboardKey)pressed;
            altDown |= key is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            if (SwitchesFullScreen(key))
            {
                enterSwitched |= key == KeyboardKey.Enter;
                switchFullScreen();
                continue;
            }

            foreach (var (ours, theirs) in Keys)
            {
                if ((int)theirs == pressed)
                    SetKey(ours, down: true);
            }
        }

        altDown = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        enterSwitched &= Raylib.IsKeyDown(KeyboardKey.Enter);
        foreach (var (ours, theirs) in Keys)
            SetKey(ours, Raylib.IsKeyDown(theirs) && !(ours == Key.Enter && enterSwitched));
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            InputFeed.Type(character);
    }

    private bool SwitchesFullScreen(KeyboardKey pressed) =>
        pressed == KeyboardKey.F11 || (pressed == KeyboardKey.Enter && (queuedEvents?.AltAtEnter ?? altDown));

    private void MovePointer(Vector2 fromTopLeft)
    {
        var position = fromTopLeft with { Y = Display.Height - fromTopLeft.Y };
        if (position != pointer)
            InputFeed.MovePointer(pointer = position);
    }

    private void SetButton(MouseButton button, bool down)
    {
        if (heldButtons[(int)button] != down)
            InputFeed.SetButton(button, heldButtons[(int)button] = down);
    }

    private void SetKey(Key key, bool down)
    {
        if (down ? heldKeys.Add(key) : heldKeys.Remove(key))
            InputFeed.SetKey(key, down);
    }
}
