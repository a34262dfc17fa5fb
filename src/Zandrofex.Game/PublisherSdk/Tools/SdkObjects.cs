namespace Zandrofex.Game.PublisherSdk;

/// <summary>How the SDK makes and places its own scene objects.</summary>
internal static class SdkObjects
{
    private const float ShortSide = 720f;

    /// <summary>The first canvas in the scene, or else the SDK's own.</summary>
    public static Transform FirstCanvas =>
        SceneObject.FindComponent<ScreenCanvas>()?.Transform ?? TarveshSDK_CanvasDontDestory.GetInstance().GetCanvas();

    public static SceneObject Lasting(string name)
    {
        var made = new SceneObject(name);
        made.KeepAcrossScenes();
        return made;
    }

    /// <summary>A copy of one of the SDK's own templates, in the middle of a parent. Null if there is no such template.</summary>
    public static T? Open<T>(string path, Transform? parent) where T : SceneItem
    {
        if (TarveshSDK_ResMgr.GetInstance().Load<T>(path, isCloneObj: true, isSDKForder: true) is not { } copy)
        {
            Log.Warning($"The SDK has no template {path}.");
            return null;
        }

        Centre(copy.Transform, parent.OrNull() ?? FirstCanvas);
        return copy;
    }

    public static void Centre(Transform item, Transform parent)
    {
        item.SetParent(parent, keepWorldPose: false);
        (item.LocalPosition, item.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    /// <summary>Adds a clickable picture from the SDK's resources, at its own size.</summary>
    public static void AddIcon(SceneObject parent, string name, string picture, float scale, Action clicked)
    {
        var icon = parent.AddChild(name);
        icon.Transform.LocalScale = new Vector3(scale);
        icon.Add(new CanvasImage { Texture = TarveshSDK_ResMgr.GetInstance().Load<Texture>(picture, isSDKForder: true) }).UseTextureSize();
        icon.Add<CanvasButton>().Clicked += clicked;
    }

    /// <summary>For a panel that is a canvas of its own.</summary>
    public static void ScaleToScreen(ScreenCanvas canvas) =>
        canvas.ScaleFactor = (TarveshSDK_ConfigData.isVertical ? Display.Size.X : Display.Size.Y) / ShortSide;

    /// <summary>Gives a text's parent, the content of a scroll view, room for all of it.</summary>
    public static void FitParentTo(CanvasText text)
    {
        TarveshSDK_OtherTool.setHOrW(text.Rect, text.PreferredHeight, 0f);
        if (text.Transform.Parent?.Get<CanvasRect>() is { } content)
            content.Size = text.Rect.Size;
    }
}
