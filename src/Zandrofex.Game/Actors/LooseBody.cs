namespace Zandrofex.Game.Actors;

/// <summary>How the one rigid body of an enemy or hostage is held, let go and juggled by shots.</summary>
internal static class LooseBody
{
    private const float UsualDrag = 0.1f;
    private const float BrakingDrag = 10f;
    private const float BrakingSeconds = 0.15f;
    private const float JuggleLiftRadians = 0.1308997f;

    public static void HoldUnder(this Body body, Transform? parent)
    {
        body.IsKinematic = true;
        body.interpolate = false;
        body.drag = body.angularDrag = UsualDrag;
        body.Transform.SetParent(parent);
        body.Transform.ResetLocalPose();
    }

    public static void LetGoUnder(this Body body, Transform parent)
    {
        body.Transform.SetParent(parent);
        body.IsKinematic = false;
        body.interpolate = true;
    }

    public static Vector3 Push(this in ImpactResult hit) => hit.impactInfo.direction * hit.force;

    public static Vector3 Lifted(this Vector3 push, float radians) => Vector3.RotateTowards(push, Vector3.Up * push.Length(), radians, 0f);

    /// <summary>Jerks the body one way or the other and stops its fall. Returns the impulse that the hit is worth.</summary>
    public static Vector3 Juggle(this Body body, in ImpactResult hit, int impactCount, Quaternion killedRotation)
    {
        var roll = Rng.Range(10, 20) * (impactCount % 2 == 1 ? 1 : -1);
        body.MoveRotation(Quaternion.AngleAxis(roll, Vector3.Forward) * killedRotation);
        if (body.Velocity.Y < 0f)
            body.Velocity = body.Velocity.WithY(0f);
        return 2f * hit.Push().Lifted(JuggleLiftRadians);
    }

    /// <summary>A fresh hit holds the body almost still, so that the next can find it. Returns whether that still lasts.</summary>
    public static bool BrakeAfter(this Body body, in ImpactResult hit)
    {
        var braking = hit.Age() < BrakingSeconds;
        body.drag = body.angularDrag = braking ? BrakingDrag : UsualDrag;
        return braking;
    }

    public static float Age(this in ImpactResult hit) => Time.GameTime - hit.impactInfo.impactTime;

    /// <summary>The acceleration with which the air drags something along with the flowing world.</summary>
    public static Vector3 AirDrag(Vector3 velocity) => (GlobalSettings.GlobalMovement - velocity) * GlobalSettings.AirResistance;
}
