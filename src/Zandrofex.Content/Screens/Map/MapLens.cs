namespace Zandrofex.Content.Screens;

/// <summary>Ends the map camera's view at the sky, and widens it in a narrow window so that the road stays in sight beside the goals.</summary>
public sealed class MapLens : Component
{
    public const float DesignDegrees = 55f;

    public Transform sky = null!;

    private Camera view = null!;

    protected override void OnCreate()
    {
        view = Require<Camera>();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        view.Far = sky.LocalPosition.Z + 1f;
        var stretch = MathF.Clamp(Px.ScreenWidth / Px.ScreenHeight / view.Aspect, 1f, 1.5f);
        view.FieldOfView = float.RadiansToDegrees(2f * MathF.Atan(stretch * MathF.Tan(float.DegreesToRadians(DesignDegrees) / 2f)));
    }
}
