namespace Zandrofex.Game.Foundation;

/// <summary>One entry of the start-up list: a manager to find or create.</summary>
public sealed class InitialisationParameters
{
    public SceneObject? template;

    /// <summary>An object that already bears the template's tag is used instead of a new one.</summary>
    public bool uniquelyTagged;

    /// <summary>At most one instance for as long as the game runs, kept across scene loads.</summary>
    public bool singleton;

    /// <summary>When clear, the entry only ever reuses an existing object.</summary>
    public bool activated;

    private SceneObject? instance;

    public SceneObject? Instance
    {
        get
        {
            if (!instance.Exists() && uniquelyTagged)
                instance = CachedUniqueTagObjectMap.GetObject(template?.Tag);
            return instance.OrNull();
        }
        set => instance = value;
    }

    /// <summary>The usual entry: created once, and kept.</summary>
    public static InitialisationParameters Singleton(SceneItem template) =>
        new() { template = template.SceneObject, singleton = true, activated = true };

    public void Instantiate() => instance = template?.Instantiate(Vector3.Zero, Quaternion.Identity);
}
