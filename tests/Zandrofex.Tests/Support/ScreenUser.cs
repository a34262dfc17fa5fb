namespace Zandrofex.Tests.Support;

/// <summary>Works the whole game's menus and popups with the mouse and the keys.</summary>
public static class ScreenUser
{
    /// <summary>Long enough for any entrance or exit.</summary>
    public static void Settle() => Frames.RunSeconds(0.5f);

    /// <summary>Clicks where the one active button of that name is seen, whatever lies over it.</summary>
    public static void Click(string button) => Click(Named(button));

    public static void DoubleClick(string button) => DoubleClick(Named(button));

    /// <summary>The second click goes to the same spot, whatever is there by then.</summary>
    public static void DoubleClick(SceneItem button)
    {
        var spot = PixelOf(button.Require<Collider>().Bounds.Centre);
        InputFeed.Click(spot);
        Frames.RunSeconds(0.12f);
        InputFeed.Click(spot);
        Settle();
    }

    public static void Click(SceneItem button)
    {
        InputFeed.Click(PixelOf(button.Require<Collider>().Bounds.Centre));
        Settle();
    }

    public static void Press(Key key)
    {
        InputFeed.Tap(key);
        Settle();
    }

    public static Vector2 PixelOf(Vector3 point) => UIMenuManager.UICamera!.WorldToScreen(point).XY;

    /// <summary>Holds still before letting go, so that nothing is thrown.</summary>
    public static void Drag(Vector3 from, Vector3 to)
    {
        const int Steps = 10;
        InputFeed.MovePointer(PixelOf(from));
        InputFeed.SetButton(MouseButton.Left, true);
        for (var step = 0; step <= Steps + 2; step++)
        {
            InputFeed.MovePointer(PixelOf(Vector3.LerpClamped(from, to, (float)step / Steps)));
            Frames.Run();
        }

        InputFeed.SetButton(MouseButton.Left, false);
        Frames.RunSeconds(1f);
    }

    /// <summary>The one active button of that name.</summary>
    public static UIButton Named(string button) =>
        Assert.Single(SceneObject.FindComponents<UIButton>(), found => found.SceneObject.Name == button);
}
