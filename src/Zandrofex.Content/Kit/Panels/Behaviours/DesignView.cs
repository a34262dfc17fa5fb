namespace Zandrofex.Content.Kit;

/// <summary>Has the camera on its object see the whole design screen, and more above or beside it in a window of another shape.</summary>
[ExecutionOrder(UpdateOrder.UIDispatch - 1)]
public sealed class DesignView : Component
{
    private Camera view = null!;

    protected override void OnCreate()
    {
        view = Require<Camera>();
        OnUpdate();
    }

    protected override void OnUpdate() => view.OrthographicSize = Px.Units(MathF.Max(Px.ScreenHeight, Px.ScreenWidth / view.Aspect)) / 2f;
}
