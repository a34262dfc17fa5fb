namespace Zandrofex.Game.PublisherSdk;

/// <summary>The SDK's lasting canvas, which also carries several of its services.</summary>
public sealed class TarveshSDK_CanvasDontDestory : TarveshSDK_SingletonAutoMono<TarveshSDK_CanvasDontDestory>
{
    public const string LayerName = "TarveshSDKLayer";
    public const int SortingOrder = 9;

    private ScreenCanvas? canvas;

    public Camera? camer { get; private set; }

    /// <summary>In the canvas's units.</summary>
    internal static Vector2 ReferenceSize => TarveshSDK_ConfigData.isVertical ? new Vector2(720f, 1280f) : new Vector2(1280f, 720f);

    internal static int Layer => Math.Max(Layers.IndexOf(LayerName), 0);

    public Transform GetCanvas()
    {
        if (canvas.Exists())
            return Transform;
        SceneObject.Layer = Layer;
        canvas = SceneObject.Add(new ScreenCanvas { SortingOrder = SortingOrder });
        SceneObject.Add(new CanvasScaler { ReferenceSize = ReferenceSize, MatchHeight = TarveshSDK_ConfigData.isVertical ? 0f : 1f });
        if (TarveshSDK_ConfigData.isCreatorSDKCamera)
            camer = SdkObjects.Lasting("myCamera").Add(NewCamera());
        return Transform;
    }

    public T GetOtherInstance<T>() where T : Component, new() => GetCanvas().SceneObject.GetOrAdd<T>();

    /// <summary>Looks only among the canvas's children, so it does not find again what it has made elsewhere.</summary>
    public T GetOtherInstance<T>(string name, Transform? parent) where T : Component, new() =>
        (Transform.Find(name)?.SceneObject ?? parent.OrNull()?.SceneObject.AddChild(name) ?? SdkObjects.Lasting(name)).GetOrAdd<T>();

    public void RemoveOtherInstance<T>() where T : Component => Get<T>()?.Remove();

    private static Camera NewCamera() =>
        new() { ClearMode = ClearMode.Nothing, Orthographic = true, OrthographicSize = 6.4f, Depth = 5f, CullingMask = 1 << Layer };
}
