namespace Zandrofex.Platform.Physics;

/// <summary>Something that a mover ran into or stood on. The direction is that of the part of the move which was stopped.</summary>
public readonly record struct MoverHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection);

/// <summary>A component on a <see cref="CharacterMover"/>'s object that hears, as each move ends, what was in its way.</summary>
public interface IMoverHitListener
{
    void OnMoverHit(MoverHit hit);
}
