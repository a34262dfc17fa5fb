/*
 * Works out the step that carries him along a spline. Along finds his nearest place on it, aims at
 * a goal about 0.3 s further on and lets Heading choose the direction. Places are parameters from
 * 0 to 1, and lastClosestPointParam carries the last one over to the next step so that the search
 * stays short. A negative value there means that his place is unknown and the whole path must be
 * searched.
 */
namespace Zandrofex.Game.Heroes;

// Following the section's path.
public sealed partial class Hero
{
    private const float WholePath = -1f;
    private const float LookAheadSeconds = 0.3f;
    private const float PathEnd = 0.99f;
    private const float NodeTurnRate = 9f;

    private float lastClosestPointParam = WholePath;

    public Spline? FollowSpline { get; private set; }

    public void SetFollowSpline(Spline? path)
    {
        // Setting the same path again keeps his place on it.
        if (path != FollowSpline)
            lastClosestPointParam = WholePath;
        FollowSpline = path;
    }

    private Stride AlongPath()
    {
        var speed = Speed;
        // In the air he keeps at least the mover's horizontal speed, so a change of state cannot
        // stop him in mid-jump.
        if (IsAlive && !HasFooting)
            speed = MathF.Max(speed, controller.Velocity.WithY(0f).Length());
        // A missing or zero-length path is ruled out here, because Along divides by the length.
        if (FollowSpline.OrNull() is { Length: > 0f } path)
            return Along(path, speed);
        var ahead = isKinematic ? Transform.Forward : Vector3.Right;
        return new Stride(ahead * speed * Time.Delta, ahead, Vector3.Up);
    }

    private Stride Along(Spline path, float speed)
    {
        // At speed 5 on a path of 50 this is 5 * 0.3 / 50 = 0.03. Taking at least 1 as the speed
        // leaves a window to search when he stands still.
        var lookAhead = MathF.Max(speed, 1f) * LookAheadSeconds / path.Length;
        var (from, to) = lastClosestPointParam < 0f
            ? (0f, 1f)
            : (MathF.Clamp01(lastClosestPointParam - lookAhead), MathF.Clamp01(lastClosestPointParam + lookAhead));
        // The search goes by a vertical line through him instead of by his position.
        var plumbLine = new Ray(Transform.Position, Vector3.Down);
        lastClosestPointParam = path.GetClosestPointParamToRayOptimised(plumbLine, 1, from, to, (to - from) * 0.1f);

        var goal = MathF.Min(lastClosestPointParam + lookAhead, 1f);
        var direction = Heading(path, goal, speed);
        if (!isKinematic || Grounded || PlaceOnGround)
            direction.Y = 0f;
        direction = direction.Normalized;
        // From 0.97 with a look-ahead of 0.03 the goal is 1, beyond PathEnd, so he halts but still
        // turns along the path.
        var movement = goal > PathEnd ? Vector3.Zero : direction * speed * Time.Delta;
        if (path.rotationMode != SplineRotationMode.Node)
            return new Stride(movement, direction, Vector3.Up);

        var orientation = path.OrientationAt(path.GetClosestPointParamOptimised(Transform.Position, 0, from, to, 0.1f / path.Length));
        return new Stride(movement, orientation * Vector3.Forward, orientation * Vector3.Up, NodeTurnRate);
    }

    private Vector3 Heading(Spline path, float goal, float speed)
    {
        if (speed < 0.01f)
            return path.TangentAt(lastClosestPointParam);
        var toGoal = path.PositionAt(goal) - Transform.Position;
        // Closer than one step, the goal could be overshot and turn him round, so the tangent
        // leads him instead.
        return goal > PathEnd || toGoal.Length() < speed * Time.Delta ? path.TangentAt(goal) : toGoal;
    }
}
