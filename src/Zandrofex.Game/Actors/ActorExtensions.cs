namespace Zandrofex.Game.Actors;

/// <summary>Small steps that many actors share.</summary>
internal static class ActorExtensions
{
    /// <summary>How far beyond each edge of the screen, in screen sizes, an actor still counts as on it.</summary>
    public static readonly Vector2 ScreenMargin = new(0.1f);

    /// <summary>Warns that a reference was left unset, and hands on what was found in its place.</summary>
    public static T Repaired<T>(this Component owner, string missing, T found)
    {
        Log.Warning($"{owner.SceneObject.Name} is missing its {missing}");
        return found;
    }

    public static void Spawn(this Callout? callout, Vector3 position) =>
        ObjectPoolManager.InstantiatePooled(callout, position, Quaternion.Identity);

    public static void StopAndRelease(ref SoundEffectInstance? loop)
    {
        loop.OrNull()?.Stop();
        loop.OrNull()?.Release();
        loop = null;
    }

    public static void RestartLoop(this Component owner, SoundEffectDefinition? sound, ref SoundEffectInstance? loop)
    {
        StopAndRelease(ref loop);
        loop = SoundEffectManager.Play(sound, owner.SceneObject);
        loop?.Reserve();
    }

    /// <summary>The contacts of a body, for a component that need not sit on the body's own object.</summary>
    public static RigidbodyEvents Events(this Body body) => body.SceneObject.GetOrAdd<RigidbodyEvents>();

    /// <summary>Spawns an effect within <paramref name="scatter"/> metres of one of the nodes, if there is any.</summary>
    public static void SpawnAtRandom(this List<Transform> nodes, SceneObject? effect, float scatter)
    {
        if (nodes.GetRandomElement() is { } node)
            EffectManager.SpawnEffect(effect, node.Position + Rng.InsideUnitSphere() * scatter, Quaternion.Identity);
    }
}
