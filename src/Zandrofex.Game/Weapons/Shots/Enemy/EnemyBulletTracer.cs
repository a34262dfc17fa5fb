/*
 * Moves an enemy streak by frame updates while its body stays kinematic. OnProjectileLaunched sets
 * aim, speed and facing, and Fly then steps the head towards the aim and lengthens the streak
 * behind it. Detonation stops the head but leaves the object alive: later frames draw the tail in,
 * and DestroyMe follows once the streak has closed. The physics step keeps velocity up to date for
 * the danger test and moves nothing.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>An enemy bullet drawn as a streak. It flies frame by frame to its aim, where its tail catches up with it.</summary>
public sealed class EnemyBulletTracer : EnemyBullet
{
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

    private Streak streak;
    private FlipBook flipBook;
    private Vector3 target;
    private Vector3 travelVector;
    private float flightSpeed;

    public override float GetInterceptionTime() => InterceptionTimeAhead(flightSpeed);

    public void SetupLineRenderer() => lineRenderer.SetUp(pointCount, width, Space.World);

    public Rect GetFlipBookFrame() =>
        streak.Frame(flipBook.Frame(uvSpace, flipBookFrameCount), worldSpaceV, Transform.Position, target, travelVector.Length());

    protected override void OnCreate()
    {
        SetupLineRenderer();
        base.OnCreate();
    }

    protected override void OnProjectileLaunched(WeaponProjectileInfo shot)
    {
        BeginFlight();
        flightSpeed = speed + InterceptSpeed;
        target = LaunchAim(speed, isSeeker);
        travelVector = target - Transform.Position;
        velocity = travelVector.Normalized * flightSpeed;
        TakeOff(velocity, defaultLayer, collidesAfter: 0f);
        // Must follow TakeOff, which turns kinematic off; otherwise physics would move the body as
        // well as Fly.
        Rigidbody.IsKinematic = true;
        streak = new Streak(length);
        flipBook.RestartTimer();
        UpdateLineRenderer();
    }

    protected override void OnProjectileUpdate()
    {
        // The closing tail covers flightSpeed * Time.Delta a frame, the same pace at which the
        // head flew.
        if (!detonated)
            Fly();
        else if (!streak.Close(flightSpeed * Time.Delta))
            DestroyMe();
        // Either branch above can destroy the shot, and then there is no streak left to draw.
        if (!destroyed)
            UpdateLineRenderer();
    }

    // The physics step only keeps the velocity, by which the danger test reaches, in line with the head.
    protected override void BulletUpdate(float delta) => velocity = Transform.Forward * flightSpeed;

    protected override void OnIntercepted() => Detonate();

    /// <summary>
    /// Sets just the flag, because destroying the shot here would cut the streak off before its
    /// tail arrives.
    /// </summary>
    protected override void OnDetonate() => detonated = true;

    private void Fly()
    {
        var arrives = StepTowards(isSeeker ? AimPoint : LeadPoint(Transform.Forward * flightSpeed), flightSpeed, out var move);
        // Tested before the move, since it takes the step's starting point and its displacement.
        CheckFXCollision(projectileInfo, Transform.Position, move);
        Transform.Position += move;
        streak.Grow(move);
        if (!arrives)
            return;

        // It may have come all the way into reach since the last physics step.
        DangerBulletUpdate();
        // The danger test may already have detonated it against the hero, so this covers an
        // arrival that met nobody.
        if (!detonated)
            Detonate();
    }

    private void UpdateLineRenderer()
    {
        flipBook.Advance(Time.Delta, flipBookFrameCount, flipBookRate, randomiseFrames);
        // The streak's end is an offset from the head, so the line moves along with the shot.
        lineRenderer.Span(Transform.Position, Transform.Position + streak.end);
        streak.Map(lineRenderer, GetFlipBookFrame());
        lineRenderer.UpdateMesh();
    }
}
