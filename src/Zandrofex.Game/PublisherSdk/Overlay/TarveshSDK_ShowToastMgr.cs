namespace Zandrofex.Game.PublisherSdk;

/// <summary>Shows short messages, reusing the toasts that have gone.</summary>
public sealed class TarveshSDK_ShowToastMgr : TarveshSDK_SingletonMonoAddToDontCanvas<TarveshSDK_ShowToastMgr>
{
    private const string TemplatePath = "prefab/other/toastNode";

    private readonly List<TarveshSDK_ShowToastBase> toastPool = [];
    private string curGameName = "";

    public void showToast(string text)
    {
        if (curGameName != TarveshSDK_GlobalValue.GameName)
        {
            toastPool.ForEach(old => old.OrNull()?.SceneObject.Destroy());
            toastPool.Clear();
            curGameName = TarveshSDK_GlobalValue.GameName;
        }

        toastPool.RemoveAll(old => !old.Exists());
        if ((toastPool.Find(idle => !idle.SceneObject.ActiveSelf) ?? NewToast()) is not { } toast)
        {
            Log.Warning($"There is no template {TemplatePath} for the toast \"{text}\".");
            return;
        }

        toast.showToast(text);
        toast.Transform.SiblingIndex = Transform.ChildCount;
    }

    public void HideAllToast() => toastPool.FindAll(toast => toast.Exists() && toast.SceneObject.ActiveSelf).ForEach(toast => toast.hideQuick());

    private TarveshSDK_ShowToastBase? NewToast()
    {
        if (TarveshSDK_ResMgr.GetInstance().Load<TarveshSDK_ShowToastBase>(TemplatePath) is not { } toast)
            return null;
        SdkObjects.Centre(toast.Transform, Transform);
        toastPool.Add(toast);
        return toast;
    }
}
