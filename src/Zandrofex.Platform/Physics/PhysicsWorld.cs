namespace Zandrofex.Platform.Physics;

/// <summary>Gravity, what collides with what, and the queries. Objects on the layer "Disabled" take no part in any of it.</summary>
public static partial class PhysicsWorld
{
    private static readonly int[] IgnoredLayers = new int[Layers.Count];

    public static Vector3 Gravity
    {
        get;
        set
        {
            if (field != value)
                Simulation.WakeAll();
            field = value;
        }
    } = new(0f, -18f, 0f);

    /// <summary>Every layer collides with every other until told otherwise. This rules contacts, triggers and movers, not queries.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        IgnoredLayers[first] = collide ? IgnoredLayers[first] & ~(1 << second) : IgnoredLayers[first] | (1 << second);
        IgnoredLayers[second] = collide ? IgnoredLayers[second] & ~(1 << first) : IgnoredLayers[second] | (1 << first);
    }

    public static bool LayersCollide(int first, int second) => Layers.Contains(CollisionMask(first), second);

    /// <summary>The layers that this one collides with.</summary>
    public static int CollisionMask(int layer) => ~IgnoredLayers[layer & (Layers.Count - 1)];

    /// <summary>Holds until it is taken back, also while either collider is switched off.</summary>
    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true)
    {
        first.SetIgnored(second, ignore);
        second.SetIgnored(first, ignore);
    }

    /// <summary>Takes in every pose set so far. Queries and steps do this for themselves.</summary>
    public static void SyncTransforms() => ColliderTree.Refresh();
}
