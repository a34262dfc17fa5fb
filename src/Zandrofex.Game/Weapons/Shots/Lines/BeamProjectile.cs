namespace Zandrofex.Game.Weapons;

/// <summary>A shot that is drawn at once from the muzzle to its target, goes off at one age and ends at another.</summary>
public abstract class BeamProjectile : Projectile
{
    public int pointCount = 10;
    public float width = 0.5f;
    public bool attachToMuzzel;
    public bool attachToTarget;
    public QVLineRenderer lineRenderer = null!;

    /// <summary>The opacity of the line's start over its age, as <see cref="endAlpha"/> is of its end.</summary>
    public Curve startAlpha = null!;
    public Curve endAlpha = null!;
    public float detonateTime;
    public float lifeTime = 1f;

    private Vector3 target;
    private Vector3 startPosition;
    private bool detonated;

    protected float timeAlive { get; set; }

    public Vector3 GetStartPosition() => attachToMuzzel && projectileInfo.muzzel.Exists() ? projectileInfo.muzzel.Position : startPosition;

    public Vector3 GetEndPosition() => attachToTarget ? AimPoint : target;

    public void SetupLineRenderer() => lineRenderer.SetUp(pointCount, width, Space.World);

    public virtual void Detonate()
    {
        detonated = true;
        DetonateWarhead(GetEndPosition(), Transform.Rotation);
    }

    protected void Begin(Vector3 targetPosition)
    {
        startPosition = Transform.Position;
        target = targetPosition;
        Face(target - startPosition);
        detonated = false;
        timeAlive = 0f;
        SetupLineRenderer();
    }

    protected void ActOnAge()
    {
        var expired = timeAlive > lifeTime;
        if (!detonated && (expired || timeAlive >= detonateTime))
            Detonate();
        if (expired)
            DestroyMe();
    }

    protected void Draw(Rect frame, Colour start, Colour end)
    {
        lineRenderer.Span(GetStartPosition(), GetEndPosition());
        lineRenderer.Map(frame);
        lineRenderer.Shade(start, end);
        lineRenderer.UpdateMesh();
    }
}
