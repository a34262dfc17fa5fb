namespace Zandrofex.Game.PublisherSdk;

/// <summary>The idle copies of one object, oldest first.</summary>
public sealed class TarveshSDK_PoolData(SceneObject? obj)
{
    public readonly List<SceneObject> poolList = [];
    public SceneObject? template = obj;

    public void Create(int count)
    {
        for (var i = 0; i < count && template.Exists(); i++)
            poolList.Add(template.Instantiate());
    }

    public void PushObj(SceneObject idle)
    {
        idle.SetActive(false);
        poolList.Add(idle);
    }

    /// <summary>Null if nothing is idle and the template has gone with its scene.</summary>
    public SceneObject? GetObj()
    {
        poolList.RemoveAll(idle => !idle.Exists());
        if (poolList.Count == 0)
            Create(1);
        if (poolList is not [var taken, ..])
            return null;
        poolList.RemoveAt(0);
        taken.SetActive(true);
        return taken;
    }
}
