namespace Zandrofex.Game.Foundation;

/// <summary>How much a camera sees, in either projection.</summary>
public record struct CameraSettings(float fieldOfView, float orthographicSize)
{
    public void CopyFrom(CameraSettings other) => this = other;
}
