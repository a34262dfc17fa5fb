namespace Zandrofex.Game.Levels;

/// <summary>Gives the world a scene's gravity for as long as it is enabled.</summary>
public sealed class PhysicsManager : Component
{
    public Vector3 gravity = new(0f, -18f, 0f);

    private static readonly Vector3 defaultGravity;
    private static Vector3 useGravity;
    private static PhysicsManager? instance;

    // In a constructor, so that it is read before the first change and not at some later first use.
    static PhysicsManager() => useGravity = defaultGravity = PhysicsWorld.Gravity;

    /// <summary>The level's gravity as a share of the usual one. Characters pace their animations by it.</summary>
    public static float GravityScale => useGravity.Length() / defaultGravity.Length();

    public static void SetGravity(Vector3 newGravity, bool changeGravityRatio)
    {
        PhysicsWorld.Gravity = newGravity;
        if (changeGravityRatio)
            useGravity = newGravity;
    }

    public static void ResetGravity()
    {
        if (instance.Exists())
            SetGravity(instance.gravity, changeGravityRatio: true);
    }

    protected override void OnEnable()
    {
        instance = this;
        ResetGravity();
    }

    protected override void OnDisable()
    {
        if (instance == this)
            SetGravity(defaultGravity, changeGravityRatio: true);
    }
}
