/*
 * Moves its node away from its parent's pose and back again, by a weight that rises and falls over
 * the moment's duration. StartFocusMoment stores the parameters and the start time, and
 * OnLateUpdate then finds the average of the subjects and pans or turns towards it by that weight.
 * The static methods reach the instance that was created last, and do nothing without one. The
 * parent's pose is the base in every frame, so a weight of 0 brings the node home.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>Pans or turns the camera for a while, to frame something other than the hero.</summary>
public sealed class CameraFocusMoment : Component
{
    private const float Damping = 0.5f;
    private const float MaxDampedSpeed = 100f;

    private static CameraFocusMoment? instance;

    private CameraFocusMomentParameters parameters = CameraFocusMomentParameters.Default();
    /// <summary>
    /// Long past, so the default moment of 2 seconds has already run out and weighs 0 before
    /// anything is started.
    /// </summary>
    private float startTime = -100f;
    private Vector3[] lastPositions = new Vector3[10];
    private Vector3 cameraPanVelocity;
    private float xVelocity;
    private float yVelocity;

    private float Weight
    {
        get
        {
            var elapsed = GetTime() - startTime;
            // With a duration of 2 and blends of 0.5, the weight is half at 0.25 seconds, full
            // from 0.5 to 1.5, half again at 1.75 and 0 from 2 on.
            var weight = Blended(elapsed) * (parameters.duration > 0f ? Blended(parameters.duration - elapsed) : 1f);
            return MathF.SmoothStep(0f, 1f, weight) * (parameters.alterInfluence ? parameters.influenceScalar : 1f);
        }
    }

    public static void StartFocusMomentStatic(CameraFocusMomentParameters parameters) => instance.OrNull()?.StartFocusMoment(parameters);

    /// <summary>Blends the running moment out from now.</summary>
    public static void EndFocusMomentNow()
    {
        if (!instance.Exists())
            return;
        // A held moment 10 seconds old, with blends of 0.5, gets a duration of 10.5 and so starts
        // to fade at once.
        var (running, elapsed) = (instance.parameters, instance.GetTime() - instance.startTime);
        // A duration of exactly 0 would hold it for good.
        if (running.duration <= 0f || running.duration >= elapsed)
            running.duration = MathF.Max(elapsed + running.blendSpeed, float.Epsilon);
    }

    public void StartFocusMoment(CameraFocusMomentParameters newParameters)
    {
        if (newParameters.subjects.Length > lastPositions.Length)
            lastPositions = new Vector3[newParameters.subjects.Length];
        // A copy, because EndFocusMomentNow changes the duration. It has to be stored before
        // GetTime is called, which picks its clock from realTime.
        parameters = newParameters.Copy();
        startTime = GetTime();
    }

    public float GetTime() => parameters.realTime ? Time.RealTime : Time.GameTime;

    protected override void OnCreate() => instance = this;

    protected override void OnLateUpdate()
    {
        var parent = Transform.Parent!;
        var (subject, position) = (AverageOfSubjects() ?? parent.Position, parent.Position);
        if (parameters.focusMethod == CameraFocusMomentParameters.FocusMethod.Rotate)
            TurnTo(Quaternion.SlerpClamped(parent.Rotation, Quaternion.LookRotation(subject - Transform.Position), Weight));
        else
            position = Vector3.LerpClamped(position, PanFor(subject, parent), Weight);

        if (parameters.dampCamera)
            position = Vector3.SmoothDamp(Transform.Position, position, ref cameraPanVelocity, Damping, Time.Delta, MaxDampedSpeed);
        else
            cameraPanVelocity = Vector3.Zero;
        Transform.Position = position;
    }

    /// <summary>
    /// Without a blend time this is a step at 0, which also avoids a division by zero.
    /// </summary>
    private float Blended(float seconds) =>
        parameters.blendSpeed > 0f ? MathF.Clamp01(seconds / parameters.blendSpeed) : seconds >= 0f ? 1f : 0f;

    private Vector3 PanFor(Vector3 subject, Transform parent)
    {
        // An interrupted turn would otherwise stay for good.
        Transform.LocalRotation = Quaternion.Identity;
        var position = subject - Transform.Forward * parameters.distanceFromSubject;
        return parameters.restrictY ? position.WithY(MathF.Max(position.Y, parent.Position.Y)) : position;
    }

    private void TurnTo(Quaternion rotation)
    {
        if (!parameters.dampCamera)
        {
            Transform.Rotation = rotation;
            return;
        }
        // The angle damping takes the short way round, so 350 to 10 is a turn of 20 degrees. Roll
        // is left as it was.
        var (now, goal) = (Transform.EulerAngles, rotation.EulerAngles);
        Transform.EulerAngles = new Vector3(
            MathF.SmoothDampAngle(now.X, goal.X, ref xVelocity, Damping, Time.Delta),
            MathF.SmoothDampAngle(now.Y, goal.Y, ref yVelocity, Damping, Time.Delta),
            now.Z);
    }

    /// <summary>A node that is gone counts where it was last seen.</summary>
    private Vector3? AverageOfSubjects()
    {
        // Nodes are counted up front even when gone, while enemies and the hero count only if they
        // exist. Two nodes and the hero weigh a third each.
        var (sum, count) = (Vector3.Zero, parameters.subjects.Length);
        for (var i = 0; i < parameters.subjects.Length; i++)
        {
            if (parameters.subjects[i].OrNull() is { SceneObject.ActiveInHierarchy: true } node)
                lastPositions[i] = node.Position;
            sum += lastPositions[i];
        }
        foreach (var step in parameters.enemySubjects)
        {
            if (step.enemyInstance.OrNull() is { } enemy)
                (sum, count) = (sum + enemy.Rigidbody.Position, count + 1);
        }
        if (parameters.heroSubject && Hero.GetHero() is { } hero)
            (sum, count) = (sum + hero.Transform.Position, count + 1);
        return count > 0 ? sum / count : null;
    }
}
