namespace Zandrofex.Game.PublisherSdk;

/// <summary>Loads scenes by name.</summary>
public sealed class TarveshSDK_ScenesMgr : TarveshSDK_BaseManager<TarveshSDK_ScenesMgr>
{
    public const string ProgressEvent = "progressUpdate";

    public void LoadScene(string name, Action? fun = null)
    {
        SceneLoader.Load(name);
        fun?.Invoke();
    }

    /// <param name="isPreLoad">Holds the scene back until the caller allows its activation.</param>
    public void LoadSceneAsyn(string name, Action<SceneLoad> fun, bool isPreLoad = false) =>
        TarveshSDK_MonoMgr.GetInstance().StartRoutine(LoadThenReport(name, fun, isPreLoad));

    private static IEnumerator<Wait> LoadThenReport(string name, Action<SceneLoad> fun, bool isPreLoad)
    {
        if (SceneLoader.Load(name) is not { } load)
            yield break;
        load.AllowActivation = !isPreLoad;
        TarveshSDK_EventCenter.GetInstance().EventTrigger(ProgressEvent, load.Progress);
        yield return Wait.Frame;
        fun(load);
    }
}
