namespace Zandrofex.Content.Screens;

/// <summary>Lets Tab hide every screen and bring it back, in a debug build. A button could do only the first.</summary>
public sealed class HideScreensKey : Component
{
    protected override void OnUpdate()
    {
        if (DebugZandrofex.IsDebugBuild && Keyboard.WasPressed(Key.Tab))
            Require<DebugZandrofex>().HideUI();
    }
}
