namespace Zandrofex.Game.Weapons;

public sealed partial class Weapon
{
    public static float GlobalRecoilScalar = 0.7f;

    public float recoilPercentPerBullet = 0.2f;
    public float recoilRecoveryRate = 3f;

    /// <summary>Degrees of yaw against <see cref="recoil"/>, as <see cref="recoilY"/> is of pitch.</summary>
    public Curve? recoilX;
    public Curve? recoilY;

    /// <summary>The seconds over which the kick wanders.</summary>
    public float recoilInertia = 0.2f;
    public float recoilScalar = 1f;

    /// <summary>Degrees of random spread against the shot's index in its burst.</summary>
    public Curve? burstRecoilX;
    public Curve? burstRecoilY;

    /// <summary>Degrees of yaw and pitch for each shot of a burst, cycled.</summary>
    public List<Vector3> burstPattern = [];

    private float inverseRecoilInertia = 1f;
    private float shotRecoilX;
    private float shotRecoilY;

    /// <summary>Where the recoil curves are read. It builds with each shot, and recovers while the trigger is released.</summary>
    public float recoil { get; private set; }

    public float MaxRecoil { get; private set; }

    public Ray ApplyRecoil(Ray ray, int burstIndex)
    {
        if (burstIndex == 0)
            (shotRecoilX, shotRecoilY) = (recoilX?.Evaluate(recoil) ?? 0f, recoilY?.Evaluate(recoil) ?? 0f);

        var noise = PerlinNoise.NoiseVector2D(Time.GameTime * inverseRecoilInertia);
        var kick = new Vector2(shotRecoilX * (1f - 2f * noise.X), shotRecoilY * (1f - 2f * noise.Y)) * recoilScalar;
        if (burstPattern.Count > 0)
            kick += burstPattern[burstIndex % burstPattern.Count].XY;
        if (burstIndex > 0)
            kick += new Vector2(DrawSpread(burstRecoilX, burstIndex), DrawSpread(burstRecoilY, burstIndex));

        kick *= GlobalRecoilScalar;
        return new Ray(ray.Origin, Quaternion.LookRotation(ray.Direction) * Quaternion.Euler(-kick.Y, kick.X, 0f) * Vector3.Forward);
    }

    private float DrawSpread(Curve? bounds, int burstIndex)
    {
        var bound = (bounds?.Evaluate(burstIndex) ?? 0f) * recoilScalar;
        return Rng.Range(-bound, bound);
    }

    private void SetUpRecoil()
    {
        inverseRecoilInertia = recoilInertia == 0f ? 1f : 1f / recoilInertia;
        MaxRecoil = fireInterval + MathF.Max(recoilX?.Length ?? 0f, recoilY?.Length ?? 0f);
    }

    private void RecoverFromRecoil()
    {
        if (TriggerAction == TriggerAction.Released)
            recoil = MathF.Clamp(recoil - Time.Delta * recoilRecoveryRate, 0f, MaxRecoil);
    }
}
