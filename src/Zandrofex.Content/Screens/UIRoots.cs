namespace Zandrofex.Content.Screens;

/// <summary>The cameras, the dispatcher and the two menu managers that every screen lives under.</summary>
public static class UIRoots
{
    private const float CameraDistance = 150f;

    /// <summary>The layers that only these cameras may draw.</summary>
    public static int LayerMask => UIBands.Mask;

    public static SceneObject Roots => field ??= Template.Build("UI", root =>
    {
        AddCamera(root, UIBand.Hud);
        var camera = AddCamera(root, UIBand.Screens);
        camera.SceneObject.Tag = Constants.Tags.UICamera;
        var menus = AddMenus(root.AddChild("Menus"), camera);
        // However deep a screen that is leaving or coming, the loading screen between them covers it.
        AddCamera(root, UIBand.Loading);
        for (var level = 0; level < UIBands.CoveredLevels; level++)
            AddCamera(root, UIBand.Covered, level);
        AddPopups(root.AddChild("Popups"), AddCamera(root, UIBand.Popups));
        AddCamera(root, UIBand.Overlay).ClearMode = ClearMode.Nothing;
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
                new() { cameraTag = MapScreen.CameraTag, layers = Layers.Mask(UIBands.LayerName(UIBand.Screens)) },
                new() { cameraTag = Camera.MainTag, layers = Layers.Mask(LayerRules.Pickup) },
            ],
            // What is drawn over a thing takes the clicks meant for it, however near the camera a bubble of the HUD lies.
            priorityLayers = UIBands.Ranking,
            disabledUILayer = Layers.Mask(Constants.Layers.Disabled),
            activeElementPhysicsBuffer = 0.01f,
            uiMenuManager = menus,
        });
    });

    private static Camera AddCamera(SceneObject root, UIBand band, int level = 0)
    {
        var layer = UIBands.LayerName(band, level);
        var holder = root.AddChild($"{layer}Camera", -Vector3.UnitZ * CameraDistance);
        holder.Add<DesignView>();
        var camera = holder.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = Px.Units(Px.ScreenHeight) / 2f,
            Far = 2f * CameraDistance,
            Depth = UIBands.CameraDepth(band, level),
            CullingMask = Layers.Mask(layer),
            ClearMode = ClearMode.Depth,
            Lighting = Lighting.Studio,
        });
        holder.Add(new BandCamera { band = band });
        return camera;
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
        root.Layer = UIBands.Layer(UIBand.Overlay);
        var sheet = root.AddSheet(new Material(Shader.UI) { Name = "Flash", OnTop = true }, Colour.White);
        sheet.Enabled = false;
        root.Add(new FlashToWhiteUI { Renderer = sheet, blendCurve = Curve.Eased((0f, 0f), (1f, 1f)) });
    }
}
