namespace Zandrofex.Content.Screens;

/// <summary>Shrinks away a sign that is drawn over everything, before it would show through the globe.</summary>
public sealed class HorizonHider : Component
{
    private const float WholeWithin = 10.5f, GoneBeyond = 12f;

    protected override void OnLateUpdate()
    {
        if (LevelMapController.GetMapCamera() is { } camera)
            Transform.LocalScale = new Vector3(.001f + MathF.InverseLerp(GoneBeyond, WholeWithin, Vector3.Distance(camera.Transform.Position, Transform.Position)));
    }
}
