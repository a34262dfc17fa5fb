namespace Zandrofex.Platform.Physics;

/// <summary>The physics step, and the bodies that take part in it: the free ones, and kinematic ones while they are being moved.</summary>
internal static class Simulation
{
    private static readonly List<Body> Bodies = [];
    private static bool unordered;

    public static void Add(Body body)
    {
        Bodies.Add(body);
        Reorder();
    }

    public static void Reorder() => unordered = true;

    public static void WakeAll() => Bodies.ForEach(body => body.WakeUp());

    /// <summary>Takes interpolated bodies back to where they really are, for the hooks that come before a step.</summary>
    public static void BeginStep() => ShowPoses(1f);

    public static void Step()
    {
        var seconds = Time.FixedStep;
        ShowPoses(1f);
        ColliderTree.Refresh();
        foreach (var body in Bodies)
            body.Accelerate(seconds);
        ContactFinder.Search();
        ContactSolver.Solve(seconds);
        foreach (var body in Bodies)
            body.Advance(seconds);
        ShowPoses(1f);
        Bodies.RemoveAll(body => body.LeavesSimulation());
        ContactFinder.Announce();
    }

    /// <summary>Once a frame, after its steps.</summary>
    public static void Interpolate() => ShowPoses(Time.StepFraction);

    public static void Stop() => ContactSolver.Release();

    // Parents go first, and outside moves are noted before any pose is written, so that one free body does not drag another along.
    private static void ShowPoses(float fraction)
    {
        if (unordered)
            Bodies.Sort((one, other) => (DepthOf(one.Transform), one.InstanceId).CompareTo((DepthOf(other.Transform), other.InstanceId)));
        unordered = false;
        foreach (var body in Bodies)
            body.FollowTransform();
        foreach (var body in Bodies)
            body.ShowPose(fraction);
    }

    private static int DepthOf(Transform transform) => transform.Parent is { } parent ? DepthOf(parent) + 1 : 0;
}
