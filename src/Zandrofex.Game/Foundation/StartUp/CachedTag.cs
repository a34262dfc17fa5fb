namespace Zandrofex.Game.Foundation;

/// <summary>Puts its object into the cache of uniquely tagged objects.</summary>
public sealed class CachedTag : Component
{
    protected override void OnCreate()
    {
        if (SceneObject.Tag == Tags.None)
            Log.Warning($"CachedTag.Awake(): No tag on cachedTag.gameObject {SceneObject.Name}.");
        else
            CachedUniqueTagObjectMap.SetCachedObject(SceneObject.Tag, SceneObject);
    }
}
