namespace Zandrofex.Game.Levels;

/// <summary>Spins a transform, by default its own, and puts it back when disabled.</summary>
public sealed class Rotate : Component
{
    public Transform? rotationTransform;
    public float anglePerSecond;
    public Vector3 axis = Vector3.UnitY;

    /// <summary>Takes the angle from the real clock, whatever rotation the transform was given.</summary>
    public bool realTime;

    private Quaternion initialRotation = Quaternion.Identity;

    protected override void OnCreate()
    {
        rotationTransform = rotationTransform.OrNull() ?? Transform;
        initialRotation = rotationTransform.LocalRotation;
    }

    protected override void OnUpdate() => rotationTransform.OrNull()?.LocalRotation = realTime
        ? Quaternion.AngleAxis(anglePerSecond * Time.RealTime, axis)
        : rotationTransform!.LocalRotation * Quaternion.AngleAxis(anglePerSecond * Time.Delta, axis);

    protected override void OnDisable() => rotationTransform.OrNull()?.LocalRotation = initialRotation;
}
