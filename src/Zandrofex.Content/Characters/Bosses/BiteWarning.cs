namespace Zandrofex.Content.Characters;

/// <summary>Puts the danger marker on a pair of jaws, from one event of a clip to another.</summary>
public sealed class BiteWarning : Component
{
    /// <summary>How long a blow may last after its warning has charged. A clip that is cut short never sends its closing event.</summary>
    public const float LongestBlow = .6f;

    public Transform jaws = null!;
    public Health health = null!;

    private DangerShotWarning? marker;
    private float endsAt;

    public void WarnOfBite(float seconds)
    {
        EndWarning();
        marker = ObjectPoolManager.InstantiatePooled(DangerMarker.Template, jaws.Position, Quaternion.Identity);
        marker?.StartDangerWarning(jaws, seconds, delay: 0f);
        endsAt = Time.GameTime + seconds + LongestBlow;
    }

    public void EndWarning()
    {
        marker.OrNull()?.DestroyMe();
        marker = null;
    }

    protected override void OnCreate() => health.onDeath += EndWarning;

    protected override void OnUpdate()
    {
        if (marker is not null && Time.GameTime > endsAt)
            EndWarning();
    }

    protected override void OnDisable() => EndWarning();
}
