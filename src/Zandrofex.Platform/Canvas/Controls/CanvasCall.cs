namespace Zandrofex.Platform.Canvas;

/// <summary>A message that a control sends. Unlike a subscription, it is inherited by copies of a template.</summary>
public sealed class CanvasCall
{
    public SceneItem target = null!;
    public string method = "";
    public string? argument;

    public CanvasCall(SceneItem target, string method, string? argument = null) =>
        (this.target, this.method, this.argument) = (target, method, argument);

    private CanvasCall()
    {
    }

    /// <summary>The control's value goes with it, unless the call has an argument of its own.</summary>
    internal void Send(object? value = null)
    {
        if (target.Exists() && !target.SceneObject.Send(method, argument ?? value))
            Log.Error($"Nothing on {target.SceneObject} has a method {method}.");
    }
}
