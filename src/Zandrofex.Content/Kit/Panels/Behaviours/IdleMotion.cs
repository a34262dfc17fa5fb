namespace Zandrofex.Content.Kit;

/// <summary>Keeps a part of a panel turning or breathing, also while the game is paused.</summary>
public sealed class IdleMotion : Component
{
    private const float PulseRadiansPerSecond = 5f;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 spin;
    public float pulse;

    private Vector3 restScale;

    protected override void OnCreate() => restScale = Transform.LocalScale;

    protected override void OnUpdate()
    {
        if (spin != Vector3.Zero)
            Transform.Rotate(spin * TimeController.deltaRealtimeCapped);
        if (pulse != 0f)
            Transform.LocalScale = restScale + restScale.WithZ(0f) * pulse * MathF.Sin(Time.RealTime * PulseRadiansPerSecond);
    }
}
