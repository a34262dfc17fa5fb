namespace Zandrofex.Game.Foundation;

/// <summary>States the widest and the narrowest view that a camera is composed for.</summary>
public sealed class ClampCameraAspect : Component
{
    public float maxAspect = 16f / 9f;
    public float minAspect = 5f / 4f;
}
