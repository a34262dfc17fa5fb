/*
 * Lets a key or an axis work the button without a touch. Enabling the button runs ListenForKeys,
 * which starts one routine that polls both once a frame while the menus admit the button. What it
 * reads goes to the two internal methods, which fire the down and up events but set no pressed
 * look.
 */
namespace Zandrofex.Game.UI;

public sealed partial class UIButton
{
    public bool enableKeyCode;
    public Key keyCode;
    public bool enableKeyAxes;

    /// <summary>The name of the axis.</summary>
    public string accessName = "";

    private bool accessWasOn;
    private int enabledFrame;

    public void OnInputDownInternal() => Fire(onDownEvent, onDownSound);

    public void OnInputUpInternal() => Fire(onUpEvent, onDownSound);

    public IEnumerator<Wait> UpdateButton()
    {
        while (true)
        {
            // The key that opened this button's menu must not press it in the same frame.
            if (Time.Frame != enabledFrame && UIMenuManager.GetInstance() is not null && TouchGate.Admits(this))
            {
                ReadKey();
                ReadAxis();
            }

            yield return Wait.Frame;
        }
    }

    private void ListenForKeys()
    {
        if (!enableKeyCode && !enableKeyAxes)
            return;

        // Ends the routine of an earlier enabling; two running at once would fire each key press
        // twice.
        StopAllRoutines();
        enabledFrame = Time.Frame;
        StartRoutine(UpdateButton());
    }

    private void ReadKey()
    {
        if (!enableKeyCode || UIPopupMananger.Covers(this))
            return;

        if (Keyboard.WasPressed(keyCode))
            OnInputDownInternal();
        if (Keyboard.WasReleased(keyCode))
            OnInputUpInternal();
    }

    /// <summary>
    /// Down fires on each polled frame with the axis above 0, up once when it falls back: 0, 1, 1,
    /// 0 gives down, down, up.
    /// </summary>
    private void ReadAxis()
    {
        if (!enableKeyAxes)
            return;

        var wasOn = accessWasOn;
        accessWasOn = Axes.Value(accessName) > 0f;
        if (accessWasOn)
            OnInputDownInternal();
        else if (wasOn)
            OnInputUpInternal();
    }
}
