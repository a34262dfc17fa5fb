namespace Zandrofex.Content.Characters;

/// <summary>Puts the danger marker on a pair of jaws, from one event of a clip to another.</summary>
public sealed class BiteWarning : Component
{
    public Transform jaws = null!;
    public Health health = null!;

    private DangerShotWarning? marker;

    public void WarnOfBite(float seconds)
    {
        EndWarning();
        marker = ObjectPoolManager.InstantiatePooled(DangerMarker.Template, jaws.Position, Quaternion.Identity);
        marker?.StartDangerWarning(jaws, seconds, delay: 0f);
    }

    public void EndWarning()
    {
        marker.OrNull()?.DestroyMe();
        marker = null;
    }

    protected override void OnCreate() => health.onDeath += EndWarning;

    protected override void OnDisable() => EndWarning();
}
