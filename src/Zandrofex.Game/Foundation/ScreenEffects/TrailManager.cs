/*
 * Keeps at most one current trail, taken from an object pool and attached to Parent. StartNewTrail
 * first ends the trail before it; EndTrail and KillTrail both hand over to LetGo, which forgets
 * the trail, detaches it and schedules its recycling. They differ in the delay: EndTrail allows
 * for the fade, KillTrail passes 0.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>Starts and ends pooled trails. An ended trail stays where it is and fades before it goes back to its pool.</summary>
public sealed class TrailManager : Component
{
    public SceneObject? trailPrefab;

    /// <summary>Where new trails are attached; without one, this object.</summary>
    public Transform? trailParent;

    private SceneObject? currentTrail;

    public TrailRenderer? TrailRenderer { get; private set; }

    private Transform Parent => trailParent ?? Transform;

    public bool HasTrail() => currentTrail.Exists();

    public SceneObject? StartNewTrail() => StartNewTrail(Parent.Position, Parent.Rotation);

    public SceneObject? StartNewTrail(Vector3 position, Quaternion rotation)
    {
        if (!Enabled)
            return null;

        // A disabled manager has already returned with its trail untouched, whereas a missing
        // prefab still ends the current trail.
        EndTrail();
        if (trailPrefab is null)
            return null;

        currentTrail = ObjectPoolManager.InstantiatePooled(trailPrefab, position, rotation);
        currentTrail.Transform.SetParent(Parent);
        TrailRenderer = currentTrail.Get<TrailRenderer>();
        return currentTrail;
    }

    public void EndTrail()
    {
        // Takes the longer wait, so delays of 0.5 and 2 seconds give 2; it must be read before
        // LetGo clears TrailRenderer.
        var fadeSeconds = MathF.Max(currentTrail?.Get<RecycleObject>()?.GetDelayLongest() ?? 0f, TrailRenderer?.Seconds ?? 0f);
        LetGo(fadeSeconds)?.Send("OnEndTrail");
    }

    public void KillTrail() => LetGo(0f);

    private SceneObject? LetGo(float recycleSeconds)
    {
        var trail = currentTrail.OrNull();
        (currentTrail, TrailRenderer) = (null, null);
        trail?.Transform.SetParent(ObjectPoolManager.GetInstanceParent());
        trail?.Get<RecycleObject>()?.RecycleInSeconds(recycleSeconds);
        return trail;
    }
}
