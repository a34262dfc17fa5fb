namespace Zandrofex.Content.Screens;

/// <summary>Widens the view of the camera on its object in a narrow window, so that the whole road stays in sight beside the goals.</summary>
public sealed class MapLens : Component
{
    public const float DesignDegrees = 55f;

    private Camera view = null!;

    protected override void OnCreate()
    {
        view = Require<Camera>();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var stretch = MathF.Clamp(Px.ScreenWidth / Px.ScreenHeight / view.Aspect, 1f, 1.5f);
        view.FieldOfView = float.RadiansToDegrees(2f * MathF.Atan(stretch * MathF.Tan(float.DegreesToRadians(DesignDegrees) / 2f)));
    }
}
