namespace Zandrofex.Game.PublisherSdk;

// Components that only the browser edition gives any work. Scenes may carry them; here they are inert.
public sealed class Zandrofex_OffsetByWebGL : Component
{
    public Vector3 offsetPositon;
}

public sealed class TarveshSDK_CSReadJS : Component
{
    public object? ExecuteScript(string sExpression, string sCode) => null;
}

public sealed class TarveshSDK_WXGameInputs : Component, IPointerListener
{
    public CanvasInputField? Field { get; private set; }

    protected override void OnCreate() => Field = Get<CanvasInputField>();
}

public sealed class TarveshSDK_ShowLogManager : Component;
