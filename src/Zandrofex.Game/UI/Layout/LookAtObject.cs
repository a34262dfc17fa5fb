/*
 * Finds its target by tag unless one is set, then turns in each frame while the target exists. To
 * face away it looks at the mirrored point: object at 1 and target at 3 give -1.
 */
namespace Zandrofex.Game.UI;

/// <summary>Keeps its object turned towards another, or away from it.</summary>
public sealed class LookAtObject : Component
{
    public string targetTag = Constants.Tags.UICamera;
    public SceneObject? target;
    public bool reverse;

    protected override void OnCreate() => target = target.OrNull() ?? CachedUniqueTagObjectMap.GetObject(targetTag);

    protected override void OnUpdate()
    {
        if (target.Exists())
            Transform.LookAt(reverse ? 2f * Transform.Position - target.Transform.Position : target.Transform.Position);
    }
}
