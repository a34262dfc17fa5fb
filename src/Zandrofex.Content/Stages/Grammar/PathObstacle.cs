namespace Zandrofex.Content.Stages;

/// <summary>Marks something on the path that a player sees coming and must answer. It begins at its object and runs along +X.</summary>
public sealed class PathObstacle : Component
{
    /// <summary>Half of a running jump.</summary>
    private const float MetresToApex = 2.3f;

    public ObstacleAnswer Answer;
    public float length;
    public float height;

    public Bounds Span => Bounds.Between(Transform.Position, Transform.Position + new Vector3(length, height, 0f));

    /// <summary>Where a running hero best acts.</summary>
    public float TakeOffX => Span.Centre.X - MetresToApex;
}

public enum ObstacleAnswer
{
    Jump,
    Roll,
}
