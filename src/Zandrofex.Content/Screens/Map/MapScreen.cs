/*
 * Builds the level map's menu on the first use of Menu and hands back the same object from then
 * on. The frame comes first: mode tabs, counters and the goals panel, whose MapObjectives is
 * passed on to the globe. AddGlobe then puts the camera rig, the path it follows and the
 * LevelMapController under one node. The sky and the level sites are added after the controller,
 * because they take it as an argument.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The level map: the globe with its own camera, under a frame of counters and buttons.</summary>
public static class MapScreen
{
    public const string CameraTag = "MapCamera";

    /// <summary>Out of sight of the menus' cameras, with which it shares a layer.</summary>
    private static readonly Vector3 Place = new(0f, -300f, 0f);

    public static SceneObject Menu => field ??= Panel.Menu(Constants.Menus.LevelMapMenu, menu =>
    {
        // AddModeTabs also puts a ZQUIHelpers on the menu, the type that the medal and settings
        // buttons name in Does.
        menu.AddModeTabs();
        AddCounters(menu);
        AddGlobe(menu, GoalsScreens.AddMapPanel(menu));
    });

    private static void AddCounters(SceneObject menu)
    {
        menu.AddWallet();
        var left = menu.AddDock(Dock.TopLeft);
        left.AddRankBadge().At(238, -52);

        var right = menu.AddDock(Dock.TopRight);
        var medals = right.AddClickArea(150, 56).Named("Medals").At(-95, -112).Does<ZQUIHelpers>(nameof(ZQUIHelpers.DisplayMedalHelpTip));
        medals.Face().AddPlate(PlateSkin.Pill, 130, 50).At(10, 0);
        medals.Face().AddIcon(Icon.Medal, 62).At(-47, 0);
        menu.Add(new LevelMapMenu { levelMedalCounter = medals.Face().AddText("0", Lettering.Caption, 74, align: TextAlignment.Right).At(57, 0) });

        // The armoury button from AddModeTabs is 250 wide about x 145 and so ends at 270; this
        // group shares its corner and has to stay to the right of that.
        var corner = menu.AddDock(Dock.BottomLeft).AddGroup().At(354, 54);
        corner.Add<ClearOfSigns>();
        corner.AddIconButton(Icon.Settings, Tone.Neutral).Does<ZQUIHelpers>(nameof(ZQUIHelpers.DisplaySettingsMenu));
        corner.AddIconButton(Icon.Home, Tone.Neutral).Does<AndroidExitGame>(nameof(AndroidExitGame.MainMenu));
        corner.AsRow(78);
        menu.Add<AndroidExitGame>();
    }

    private static void AddGlobe(SceneObject menu, MapObjectives goals)
    {
        // Divided by the path's length below, so that scrollSpeed is a share of the path: a path
        // of 30 units gives .25 and one of 60 gives .125, which is 7.5 units either way.
        const float UnitsPerScreenDrag = 7.5f;
        var globe = menu.AddChild("Globe", Place);
        var rig = globe.AddChild("Rig");
        var path = CameraPath(globe);
        var map = globe.Add(new LevelMapController
        {
            mapMenu = menu.Require<UIMenu>(),
            mapObjectives = goals,
            cameraPositionNode = rig.Transform,
            mapCamera = AddCamera(rig),
            cameraSpline = path,
            startNode = globe.AddOnGlobe("Start", MapRoute.Stops[0]).Transform,
            endNode = globe.AddOnGlobe("End", MapRoute.Stops[^1]).Transform,
            youAreHerePrefab = MapSigns.YouAreHere,
            xpToken = Coins.Experience,
            objectivesShift = -1.15f,
            iterations = 2,
            step = .005f,
            scrollSpeed = UnitsPerScreenDrag / path.Length,
            blendTime = .22f,
        });
        globe.Add(new GlobeTurner { rig = rig.Transform });
        MapSky.Dress(map);
        Diorama.AddTo(globe);
        LevelSites.AddTo(globe, map);
        AddWorldNames(globe);
    }

    private static Spline CameraPath(SceneObject globe)
    {
        // Adds a node one unit before the first stop and another one unit after the last, so that
        // the path runs on past both ends of the route. With stops from z 0 to z 20, the nodes run
        // from -1 to 21.
        const double Margin = 1;
        var pitch = Quaternion.Euler(MapGlobe.CameraPitch, 0f, 0f);
        IEnumerable<Xyz> line = [MapRoute.Stops[0] - (0, 0, Margin), .. MapRoute.Stops, MapRoute.Stops[^1] + (0, 0, Margin)];
        // Each node drops its stop's x, so the camera keeps to the middle while the road winds.
        // The order of the product matters: the pitch is multiplied on the right of the upright
        // rotation, and swapping the two would give another view.
        return globe.AddChild("CameraPath").Add(new Spline
        {
            rotationMode = SplineRotationMode.Node,
            nodes = [.. line.Select(stop => new SplineNode(MapGlobe.Rolled((0, stop.Y, stop.Z)), MapGlobe.UprightAt(stop.Z) * pitch))],
        });
    }

    private static Camera AddCamera(SceneObject rig)
    {
        var eye = rig.AddChild("MapCamera");
        eye.Tag = CameraTag;
        // The mask has the one bit of the rig's layer (layer 5 would give 32), so nothing on
        // another layer is drawn. The field of view is only a starting value, which the MapLens
        // added by MapSky.Dress overwrites.
        return eye.Add(new Camera
        {
            FieldOfView = MapLens.DesignDegrees,
            Depth = 50f,
            ClearMode = ClearMode.Colour,
            CullingMask = 1 << rig.Layer,
            Lighting = MapSky.Light,
        });
    }

    private static void AddWorldNames(SceneObject globe)
    {
        // The briefing levels stand for the worlds here: each gives one board, named and placed by
        // its definition, so a second briefing in a world would put a second board on the same
        // spot.
        foreach (var level in LevelCatalogue.All.Where(level => level.Type == LevelType.Briefing).Select(level => LevelCatalogue.DefinitionOf(level.Scene)))
            MapSigns.WorldName(level.worldNameStringId).Instantiate(globe.AddOnGlobe("WorldName", Diorama.SignOf(level.world)).Transform);
    }
}
