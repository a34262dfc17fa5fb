namespace Zandrofex.Content.Screens;

/// <summary>The cameras, the dispatcher and the two menu managers that every screen lives under.</summary>
public static class UIRoots
{
    /// <summary>
    /// What a level shows over its world: its HUD, the banner, the cover signs, the controls that it explains and the bubbles shown
    /// over the HUD. Its own camera draws it before the menus' camera, so that every other screen covers all of it, as a popup does.
    /// </summary>
    public const string HudLayer = Constants.Layers.HUD;

    private const float CameraDistance = 150f;

    /// <summary>The layers that only these cameras may draw.</summary>
    public static int LayerMask =>
        Layers.Mask(HudLayer, Constants.Layers.UI, Constants.Layers.UILoading, Constants.Layers.UIPopup, Constants.Layers.UIOverlay);

    public static SceneObject Roots => field ??= Template.Build("UI", root =>
    {
        AddCamera(root, HudLayer, depth: 90f);
        var camera = AddCamera(root, Constants.Layers.UI, depth: 100f);
        camera.SceneObject.Tag = Constants.Tags.UICamera;
        var menus = AddMenus(root.AddChild("Menus"), camera);
        // However deep a screen that is leaving or coming, the loading screen between them covers it.
        AddCamera(root, Constants.Layers.UILoading, depth: 105f);
        AddPopups(root.AddChild("Popups"), AddCamera(root, Constants.Layers.UIPopup, depth: 110f));
        AddCamera(root, Constants.Layers.UIOverlay, depth: 120f).ClearMode = ClearMode.Nothing;
        AddWhiteFlash(root.AddChild("WhiteFlash"));
        root.Add(Themes.Menu());
        Tags.Define(Camera.MainTag);
        Tags.Define(MapScreen.CameraTag);
        root.Add(new UIElementManager
        {
            inputCameras =
            [
                // The menus' cameras all see alike, so one serves for the pointer.
                new() { camera = camera, cameraTag = Constants.Tags.UICamera, layers = LayerMask, raycastAllCheck = true },
                new() { cameraTag = MapScreen.CameraTag, layers = Layers.Mask(Constants.Layers.UI) },
                new() { cameraTag = Camera.MainTag, layers = Layers.Mask(LayerRules.Pickup) },
            ],
            // A screen takes the clicks meant for what it covers, however near the camera a bubble of the HUD lies.
            priorityLayers =
            [
                Layers.Mask(Constants.Layers.UIOverlay), Layers.Mask(Constants.Layers.UIPopup), Layers.Mask(Constants.Layers.UILoading),
                Layers.Mask(Constants.Layers.UI),
            ],
            disabledUILayer = Layers.Mask(Constants.Layers.Disabled),
            activeElementPhysicsBuffer = 0.01f,
            uiMenuManager = menus,
        });
    });

    private static Camera AddCamera(SceneObject root, string layer, float depth)
    {
        var holder = root.AddChild($"{layer}Camera", -Vector3.UnitZ * CameraDistance);
        holder.Add<DesignView>();
        return holder.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = Px.Units(Px.ScreenHeight) / 2f,
            Far = 2f * CameraDistance,
            Depth = depth,
            CullingMask = Layers.Mask(layer),
            ClearMode = ClearMode.Depth,
            Lighting = Lighting.Studio,
        });
    }

    private static UIMenuManager AddMenus(SceneObject root, Camera camera) => root.Add(new UIMenuManager
    {
        menusPrefabs = ScreenList.Menus,
        mainUICamera = camera,
        AudioSource = root.Add(new AudioSource { Output = Mix.UI, PlayOnEnable = false }),
    });

    private static void AddPopups(SceneObject root, Camera camera)
    {
        root.Add(new UIMenuManager
        {
            mainUIMenuManager = false,
            preInstanceMenus = false,
            menusPrefabs = ScreenList.Popups,
            mainUICamera = camera,
            controlEnabledCameras = [camera],
        });
        root.Add<UIPopupMananger>();
    }

    private static void AddWhiteFlash(SceneObject root)
    {
        root.Layer = Layers.IndexOf(Constants.Layers.UIOverlay);
        var sheet = root.AddSheet(new Material(Shader.UI) { Name = "Flash", OnTop = true }, Colour.White);
        sheet.Enabled = false;
        root.Add(new FlashToWhiteUI { Renderer = sheet, blendCurve = Curve.Eased((0f, 0f), (1f, 1f)) });
    }
}
