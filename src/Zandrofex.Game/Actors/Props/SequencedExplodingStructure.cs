namespace Zandrofex.Game.Actors;

/// <summary>A step that blows every body of a structure away from its own position.</summary>
public sealed class SequencedExplodingStructure : LevelSequence
{
    public SceneObject structureRoot = null!;
    public float explosionForce;
    public float explosionRadias;
    public float upwardsModifer;

    public SequencedExplodingStructure() => onSequenceStart += _ => Explode();

    private void Explode()
    {
        foreach (var piece in structureRoot.GetAllInChildren<Body>())
        {
            piece.IsKinematic = false;
            piece.AddExplosionForce(explosionForce, Transform.Position, explosionRadias, upwardsModifer, PushKind.VelocityChange);
        }

        EndSequence();
    }
}
