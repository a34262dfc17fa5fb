/*
 * Moves a bullet's head straight towards its aim and draws a ribbon from it back to its tail.
 * OnProjectileUpdate calls Fly until the head arrives and Detonate fires the warhead, then Linger
 * until the tail catches up or the fade is over and the shot goes back to its pool. Streak holds
 * the tail's offset from the head, which both phases change and UpdateLineRenderer turns into
 * points and texture. A launch must reset this state, since instances are reused.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>A fast bullet drawn as a streak, which stays after the hit to shrink, drift and fade.</summary>
public sealed class BulletTracer : Projectile
{
    private const float CrossingLengthShare = 0.3f;
    private const float LateClosingShare = 0.1f;
    private const float FadedOut = 0.99f;
    private const float VisibleChangeSquared = 0.01f;

    public float speed = 50f;
    public bool isSeeker;
    public int pointCount = 10;
    public float length = 10f;
    public float width = 0.5f;
    public Rect uvSpace = Rect.Unit;
    public bool worldSpaceV;
    public QVLineRenderer lineRenderer = null!;
    public int flipBookFrameCount = 1;
    public float flipBookRate = 0.1f;
    public bool randomiseFrames;

    /// <summary>How strongly the head drifts with the scenery after the hit; the next is for the tail.</summary>
    public float globalMovementScalarStart;
    public float globalMovementScalarEnd;
    public float globalMovementBlendTime = 0.5f;
    public float globalWidthGrowth = 1f;
    public float fadeDuration = 3f;

    /// <summary>The streak only fades, and does not shrink.</summary>
    public bool clampLengthAsTotalRange;
    public Renderer Renderer = null!;

    private Streak streak;
    private FlipBook flipBook;
    private Vector3 target;
    private Vector3 travelVector;
    private Vector3? lastPointsEndPosition;
    private bool checkFXCollisions;
    private bool detonated;
    private float detonateTime;
    /// <summary>
    /// The width at the tail, which grows after the hit; the head keeps the set width.
    /// </summary>
    private float lineWidth;

    public override float GetInterceptionTime() => InterceptionTimeAhead(speed);

    public void Detonate()
    {
        detonated = true;
        detonateTime = Time.GameTime;
        DetonateWarhead();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        lineRenderer.normalType = QVLineRenderer.NormalType.StraightBillboard;
        // In the object's own space the ribbon moves with the head, so a streak at full length
        // needs no new points.
        lineRenderer.SetUp(pointCount, width, Space.Self);
    }

    protected override void OnProjectileLaunched(WeaponProjectileInfo shot)
    {
        speed = shot.speed + InterceptSpeed;
        target = LaunchAim(shot.speed, isSeeker);
        travelVector = target - Transform.Position;
        Face(travelVector);

        // Seen end on, a streak must be longer to look the same.
        var view = HeroCamera.Instance.OrNull()?.cameraNode.Transform.Forward ?? Vector3.Forward;
        // The fourth power keeps a streak short until it is nearly end on: at 45 degrees it is
        // 0.25, so a length of 10 becomes 10 * (0.3 + 0.7 * 0.25) = 4.75.
        var endOn = MathF.Pow(Vector3.Dot(travelVector.Normalized, view), 4f);
        streak = new Streak(length * MathF.LerpClamped(CrossingLengthShare, 1f, endOn));
        flipBook.RestartTimer();
        // Forces new points, as the line still holds those of the last flight.
        lastPointsEndPosition = null;
        detonated = false;
        lineWidth = width;
        checkFXCollisions = PreCheckFXCollision(Transform.Position, travelVector.Normalized);

        Renderer.Enabled = true;
        SetOpacity(1f);
        UpdateLineRenderer();
    }

    protected override void OnProjectileUpdate()
    {
        if (detonated)
            Linger(Time.GameTime - detonateTime);
        else
            Fly();
        // Linger may just have pooled the shot.
        if (!destroyed)
            UpdateLineRenderer();
    }

    protected override void OnPooled() => Renderer.Enabled = false;

    private void Fly()
    {
        var arrives = StepTowards(AimPoint, speed, out var move);
        // Checked before the move, as the ray must start where the head still is.
        if (checkFXCollisions)
            CheckFXCollision(projectileInfo, Transform.Position, move);
        Transform.Position += move;
        streak.Grow(move);
        if (arrives)
            Detonate();
    }

    private void Linger(float elapsed)
    {
        var settled = globalMovementBlendTime > 0f ? MathF.Clamp01(elapsed / globalMovementBlendTime) : 1f;
        var faded = fadeDuration > 0f ? MathF.Clamp01(elapsed / fadeDuration) : 1f;
        var drift = GlobalSettings.GlobalMovement * (GlobalSettings.AirResistance * settled * Time.Delta);
        Transform.Position += drift * globalMovementScalarStart;
        lineWidth += Time.Delta * settled * globalWidthGrowth;

        // At speed 50 and a step of 0.02 s the tail gains 1 unit at first, and 0.1 once settled.
        var closing = float.Lerp(1f, LateClosingShare, settled) * speed * Time.Delta;
        // The tail is stored relative to the head, which has already drifted, so it takes only the
        // difference.
        var tailDrift = drift * (globalMovementScalarEnd - globalMovementScalarStart);
        // Close also moves the tail, so it must run first; the fade ends the shot at a share of
        // 0.99, which is 2.97 s out of 3.
        if (streak.Close(closing, tailDrift, clampLengthAsTotalRange) && faded < FadedOut)
            SetOpacity(1f - faded);
        else
            DestroyMe();
    }

    private void SetOpacity(float alpha) => Renderer.Block.SetColour(Constants.ShaderProperties.ColourId, Colour.White.WithAlpha(alpha));

    private void UpdateLineRenderer()
    {
        // Compares squares, so a change of up to 0.1 in the tail's offset lays no new points; the
        // texture and widths below are refreshed in each call.
        if (lastPointsEndPosition is not { } last || Vector3.DistanceSquared(streak.end, last) > VisibleChangeSquared)
        {
            lineRenderer.Span(Vector3.Zero, Transform.InverseTransformDirection(streak.end));
            lastPointsEndPosition = streak.end;
        }

        flipBook.Advance(Time.Delta, flipBookFrameCount, flipBookRate, randomiseFrames);
        var frame = streak.Frame(flipBook.Frame(uvSpace, flipBookFrameCount), worldSpaceV, Transform.Position, target, travelVector.Length());

        (lineRenderer.lineWidthStart, lineRenderer.lineWidthEnd) = (width, lineWidth);
        streak.Map(lineRenderer, frame);
        lineRenderer.UpdateMesh();
    }
}
