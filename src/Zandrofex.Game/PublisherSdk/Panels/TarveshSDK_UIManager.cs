namespace Zandrofex.Game.PublisherSdk;

/// <summary>Opens panels by name, and keeps one of each.</summary>
public sealed class TarveshSDK_UIManager : TarveshSDK_BaseManager<TarveshSDK_UIManager>
{
    private const string PanelFolder = "prefab/layer/";

    private readonly Dictionary<string, TarveshSDK_BasePanel> panelDic = [];
    private Transform? canvas;

    private Transform GameCanvas => canvas = canvas.OrNull() ?? SceneObject.Find("Canvas")?.Transform ?? SdkObjects.FirstCanvas;

    public void ShowPanel<T>(string panelName, Action<T>? callBack = null, Transform? parent = null, bool isAsync = false) where T : TarveshSDK_BasePanel
    {
        if (ShowAgain(panelName, callBack))
            return;
        if (isAsync)
            TarveshSDK_ResMgr.GetInstance().LoadAsync<SceneObject>(PanelFolder + panelName, Loaded, isCloneObj: false);
        else
            Loaded(TarveshSDK_ResMgr.GetInstance().Load<SceneObject>(PanelFolder + panelName, isCloneObj: false));

        void Loaded(SceneObject? template) => Open(panelName, template, parent.OrNull() ?? GameCanvas, callBack);
    }

    public void ShowPanel<T>(string panelName, string bundleName, Action<T>? callBack = null, Transform? parent = null, bool isAsync = false)
        where T : TarveshSDK_BasePanel
    {
        if (ShowAgain(panelName, callBack))
            return;
        if (isAsync)
            TarveshSDK_ABLoadMgr.GetInstance().LoadAsyn<SceneObject>(panelName, bundleName, Loaded);
        else
            TarveshSDK_ABLoadMgr.GetInstance().Load<SceneObject>(panelName, bundleName, Loaded);

        void Loaded(SceneObject? template) => Open(panelName, template, parent.OrNull() ?? GameCanvas, callBack);
    }

    /// <summary>The SDK's own panels are canvases themselves, and go with the scene.</summary>
    public void ShowSDKPanel<T>(string panelName, Action<T>? callBack = null) where T : TarveshSDK_BasePanel =>
        Open(panelName, TarveshSDK_ResMgr.GetInstance().Load<SceneObject>(PanelFolder + panelName, isCloneObj: false, isSDKForder: true), null, callBack);

    public void HidePanel(string panelName)
    {
        if (panelDic.Remove(panelName, out var panel))
            panel.CloseMe();
    }

    public void RemovePanel(string panelName) => panelDic.Remove(panelName);

    public T? GetPanel<T>(string panelName) where T : TarveshSDK_BasePanel => panelDic.GetValueOrDefault(panelName) as T;

    /// <summary>A newer panel may hold the name by now.</summary>
    internal void Forget(TarveshSDK_BasePanel panel)
    {
        if (panelDic.GetValueOrDefault(panel.panelKey) == panel)
            RemovePanel(panel.panelKey);
    }

    private bool ShowAgain<T>(string panelName, Action<T>? callBack) where T : TarveshSDK_BasePanel
    {
        if (!panelDic.TryGetValue(panelName, out var held))
            return false;
        held.ShowMe();
        if (held is T panel)
            callBack?.Invoke(panel);
        return true;
    }

    private void Open<T>(string panelName, SceneObject? template, Transform? parent, Action<T>? callBack) where T : TarveshSDK_BasePanel
    {
        if (ShowAgain(panelName, callBack))
            return;
        if (template?.Get<T>()?.Instantiate() is not { } panel)
        {
            Log.Warning($"There is no {typeof(T).Name} named {panelName}.");
            return;
        }

        if (parent is not null)
        {
            SdkObjects.Centre(panel.Transform, parent);
            panel.SceneObject.GetOrAdd<CanvasRect>().Stretch();
        }

        callBack?.Invoke(panel);
        panel.panelKey = panelName;
        panelDic[panelName] = panel;
        panel.ShowMe();
    }
}
