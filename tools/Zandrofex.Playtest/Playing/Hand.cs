namespace Zandrofex.Playtest;

/// <summary>The automatic player's mouse: its only way, beside the keys, to act on the game.</summary>
internal sealed class Hand
{
    private float changedAt;

    public bool IsDown { get; private set; }

    /// <summary>Real seconds for which the button has been as it is.</summary>
    public float Steady => Time.RealTime - changedAt;

    public void Press(Vector2 pixel)
    {
        InputFeed.MovePointer(pixel);
        Set(down: true);
    }

    public void Release() => Set(down: false);

    public void Click(Vector2 pixel)
    {
        Release();
        Press(pixel);
        Release();
    }

    private void Set(bool down)
    {
        if (IsDown == down)
            return;
        (IsDown, changedAt) = (down, Time.RealTime);
        InputFeed.SetButton(MouseButton.Left, down);
    }
}
