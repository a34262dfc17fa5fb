namespace Zandrofex.Content.Stages;

/// <summary>Marks something on the path that a player sees coming and must answer. It begins at its object and runs along +X.</summary>
public sealed class PathObstacle : Component
{
    private const float HalfARoll = 1.6f;

    public ObstacleAnswer Answer;
    public float length;
    public float height;

    /// <summary>It comes to a hero who rides on the spot.</summary>
    public bool oncoming;

    public Bounds Span => Bounds.Between(Transform.Position, Transform.Position + new Vector3(length, height, 0f));

    /// <summary>Where the hero best acts.</summary>
    public float TakeOffX => Span.Centre.X - (oncoming ? HalfADodge : Answer == ObstacleAnswer.Roll ? HalfARoll : HalfAJump);

    private static float HalfADodge => -GlobalSettings.GlobalMovement.X * (float)HeroClips.JumpSeconds / 2f;

    /// <summary>Half the length of a running jump, from its take-off to its landing.</summary>
    internal static float HalfAJump =>
        Hero.jumpSpeed * Hero.runJumpPower * (PhysicsManager.GravityScale + 1f) / 2f / -PhysicsWorld.Gravity.Y;
}

public enum ObstacleAnswer
{
    Jump,
    Roll,
}
