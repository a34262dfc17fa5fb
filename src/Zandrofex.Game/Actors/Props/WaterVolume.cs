namespace Zandrofex.Game.Actors;

/// <summary>Water that splashes, drags bodies along with the flowing world, and skims those that hit it fast.</summary>
public sealed class WaterVolume : Component, ITriggerListener
{
    public SceneObject? splashEffect;
    public Vector3 splashEffectOffset;
    public Collider waterVolume = null!;

    /// <summary>The speeds over the water between which a body goes from sinking to bouncing fully.</summary>
    public MinMaxValue waterBounceSpeed = new(5f, 20f);

    public float waterBounceMax = 0.75f;
    public float waterDragSpeed = 0.5f;
    public bool horizontalWaterVolume = true;

    /// <summary>Splashes also when something leaves.</summary>
    public bool effectOnStay;

    // What the level starts with in the water makes no splash.
    private bool canTrigger;

    public void OnTriggerEnter(Collider other)
    {
        if (!canTrigger)
            return;

        var point = Splash(other);
        if (other.AttachedBody is not { IsKinematic: false } body)
            return;

        body.AddForceAtPosition(FlowPast(body) * waterDragSpeed, point, PushKind.VelocityChange);
        var bounce = -2f * body.Velocity.Y * waterBounceSpeed.GetT(FlowPast(body).Length()) * waterBounceMax;
        if (bounce > 0f)
            body.AddForce(Vector3.Up * bounce, PushKind.VelocityChange);
    }

    public void OnTriggerExit(Collider other)
    {
        if (effectOnStay)
            Splash(other);
    }

    protected override void OnUpdate() => canTrigger = true;

    private static Vector3 FlowPast(Body body) => GlobalSettings.GlobalMovement - Vector3.Right * body.Velocity.X;

    private Vector3 Splash(Collider other)
    {
        var centre = other.Bounds.Centre;
        var point = horizontalWaterVolume ? centre.WithY(waterVolume.Bounds.Max.Y) : waterVolume.ClosestPointOnBounds(centre);
        EffectManager.SpawnEffect(splashEffect, point + splashEffectOffset, Quaternion.Identity);
        return point;
    }
}
