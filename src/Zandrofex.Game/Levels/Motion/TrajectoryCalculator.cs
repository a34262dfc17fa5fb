namespace Zandrofex.Game.Levels;

/// <summary>The arcs of thrown and lobbed shots. Where no gravity is given, the world's applies.</summary>
public static class TrajectoryCalculator
{
    public static Vector3 GetLaunchVelocity(Vector3 launchLocation, Vector3 target, float flightTime) =>
        GetLaunchVelocity(launchLocation, target, flightTime, PhysicsWorld.Gravity);

    public static Vector3 GetLaunchVelocity(Vector3 launchLocation, Vector3 target, float flightTime, Vector3 gravity) =>
        flightTime > 0f ? (target - launchLocation) / flightTime - gravity * flightTime / 2f : target - launchLocation;

    public static void GetPointsOnTrajectory(Vector3 launchVelocity, float flightTime, Vector3[] points) =>
        GetPointsOnTrajectory(launchVelocity, flightTime, points, PhysicsWorld.Gravity);

    /// <summary>
    /// Fills the array with evenly timed offsets from the launch point. Each point's time is the last one's plus a step,
    /// so the last point may lie a rounding's width beyond or short of the flight's end.
    /// </summary>
    public static void GetPointsOnTrajectory(Vector3 launchVelocity, float flightTime, Vector3[] points, Vector3 gravity)
    {
        if (points.Length < 2)
        {
            Log.Error("TrajectoryCalculator::GetPointsOnTrajectory() points.Length must be at least 2");
            return;
        }

        var step = flightTime / (points.Length - 1);
        var time = 0f;
        for (var i = 0; i < points.Length; i++, time += step)
            points[i] = Travel(launchVelocity, gravity, time);
    }

    public static Vector3 GetCurrentPosition(Vector3 launchLocation, Vector3 target, float flightTime, float currentTime) =>
        GetCurrentPosition(launchLocation, target, flightTime, currentTime, PhysicsWorld.Gravity);

    /// <summary>The launch is always aimed for the world's gravity, so under any other the shot misses the target.</summary>
    public static Vector3 GetCurrentPosition(Vector3 launchLocation, Vector3 target, float flightTime, float currentTime, Vector3 gravity) =>
        launchLocation + Travel(GetLaunchVelocity(launchLocation, target, flightTime), gravity, currentTime);

    private static Vector3 Travel(Vector3 velocity, Vector3 gravity, float time) => velocity * time + gravity * (time * time / 2f);
}
