namespace Zandrofex.Game.PublisherSdk;

/// <summary>Pools by resource path. The first object of a path stays with its user and is the template of the rest.</summary>
public sealed class TarveshSDK_PoolMgr : TarveshSDK_BaseManager<TarveshSDK_PoolMgr>
{
    private readonly Dictionary<string, TarveshSDK_PoolData> poolDic = [];
    private SceneObject? poolObj;

    public void GetObj(string name, Action<SceneObject> callBack)
    {
        if (poolDic.GetValueOrDefault(name)?.GetObj() is { } pooled)
            callBack(pooled);
        else
            TarveshSDK_ResMgr.GetInstance().LoadAsync<SceneObject>(name, copy => callBack(Adopt(name, copy)));
    }

    /// <summary>Null if there is no such template.</summary>
    public SceneObject? GetObj(string name) =>
        poolDic.GetValueOrDefault(name)?.GetObj() ?? (TarveshSDK_ResMgr.GetInstance().Load<SceneObject>(name) is { } copy ? Adopt(name, copy) : null);

    public void PushObj(string name, SceneObject obj)
    {
        poolObj = poolObj.OrNull() ?? new SceneObject("Pool");
        if (!poolDic.TryAdd(name, new TarveshSDK_PoolData(obj)))
            poolDic[name].PushObj(obj);
    }

    public void Clear()
    {
        poolDic.Clear();
        poolObj = null;
    }

    private SceneObject Adopt(string name, SceneObject copy)
    {
        copy.Name = name[(name.LastIndexOf('/') + 1)..];
        if (!poolDic.TryGetValue(name, out var pool))
            PushObj(name, copy);
        else if (!pool.template.Exists())
            pool.template = copy;
        return copy;
    }
}
