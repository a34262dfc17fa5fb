namespace Zandrofex.Game.PublisherSdk;

/// <summary>Turns a press on its element into a click on those below it.</summary>
public sealed class TarveshSDK_UIClickPermeate : Component, IPointerListener
{
    public bool isPermeateAll = true;
    public int permeateNum = 1;

    public void OnPointerDown(PointerEvent pointer)
    {
        foreach (var below in CanvasPointer.HitsAt(pointer.Position).Where(hit => hit != pointer.Hit).Take(isPermeateAll ? int.MaxValue : permeateNum))
            CanvasPointer.Click(below, pointer);
    }
}
