namespace Zandrofex.Content.Screens;

/// <summary>Turns the globe so that the camera is always on top of it, and sun and sky light every world alike.</summary>
public sealed class GlobeTurner : Component
{
    public Transform rig = null!;

    protected override void OnLateUpdate()
    {
        var turn = Quaternion.Euler(MapGlobe.CameraPitch, 0f, 0f) * Quaternion.Conjugate(rig.LocalRotation);
        if (Vector4.Distance(turn.AsVector4(), Transform.LocalRotation.AsVector4()) > 1e-6f)
            Transform.LocalRotation = turn;
    }
}
