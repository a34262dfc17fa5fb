namespace Zandrofex.Game.Levels;

/// <summary>Scrolls the texture of a wheel or a track, as far as it has rolled over the flowing world.</summary>
public sealed class WheelUVs : Component
{
    public float radius = 1f;
    public Renderer wheelRenderer = null!;
    public string wheelTextureName = Constants.ShaderProperties.MainTexture;
    public Vector2 uvOffsetSpeedScale = Vector2.UnitX;
    public float globalMovementScale = 1f;

    /// <summary>The wheel stops when this dies.</summary>
    public Health? health;

    public Transform? speedReferenceTransform;

    private Vector2 uvOffset;
    private Vector3 lastPosition;

    protected override void OnStart() => lastPosition = Transform.Position;

    protected override void OnUpdate()
    {
        if (health.OrNull() is { IsAlive: false })
            return;

        var reference = speedReferenceTransform.OrNull() ?? Transform;
        var travel = lastPosition - reference.Position + GlobalSettings.GlobalMovement * (Time.Delta * globalMovementScale);
        var direction = MathF.SignOrOne(Vector3.Dot(reference.Forward, travel));
        uvOffset += uvOffsetSpeedScale * (direction * Wheel.TurnsOver(travel, reference.Right, radius));
        wheelRenderer.Material.Properties.SetTextureOffset(wheelTextureName, uvOffset);
        lastPosition = reference.Position;
    }
}
