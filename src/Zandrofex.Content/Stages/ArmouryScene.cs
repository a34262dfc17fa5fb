/*
 * Builds the menu background in code, with no stage script. Build makes a root and one Site on it,
 * and BuildPier, BuildIsland and WinnersPodium draw into that site. The setting is then completed,
 * the layer set and the lighting added, before a stand is placed for the hero, the camera rig and
 * the menu background.
 */
using static Zandrofex.Content.Worlds.OceanSetting;

namespace Zandrofex.Content.Stages;

/// <summary>What stands behind the menus when no mission's podium is at hand: the agency's own pier.</summary>
public static class ArmouryScene
{
    private const double TurnToCamera = 68;

    public static void Build()
    {
        StartUp.AnnounceScene();
        var (root, setting) = (new SceneObject("Armoury"), Noon(seed: 9));
        var site = new Site(setting, root, (0, setting.LaneHeight, 0), seed: 1);
        BuildPier(site);
        BuildIsland(site);
        WinnersPodium.Build(site);
        setting.Complete(root, length: 1);
        // Has to follow the scenery and come before the lighting and the stand: it puts what is
        // already under the root on the background layer and leaves later additions alone.
        root.SetLayerRecursively(Layers.IndexOf(Constants.Layers.PodiumBackground));
        root.AddChild("Lighting").Add(setting.MakeLighting());

        // The hero takes the stand's height and its turn of 68, but the camera rig takes the
        // position alone, so the turn sets the hero at an angle to the camera.
        var stand = site.AddObject("Stand", (0, WinnersPodium.Height, 0), TurnToCamera);
        HeroTemplate.Template.Instantiate(stand.Transform.Position, stand.Transform.Rotation);
        HeroCameraRig.Template.Instantiate(stand.Transform.Position, Quaternion.Identity);
        var podium = WinnersPodium.AddMenuBackground(stand.Transform);
        // With an animator the podium fetches the hero itself, as no script does here.
        (podium.animator, podium.podiumSound) = (stand.Add<Animator>(), UISounds.PodiumFlames);
        root.Add(new SetDefaultMenu { onlyDefaultIfNoMenuActive = true });
    }

    private static void BuildPier(Site site)
    {
        site.Draw(Harbour.Pier(site.Seed(), 24, width: 5.6), (-12, 0, 0));
        site.Draw(Cargo.Crate(site.Seed(), .8), (-2.75, .4, 2), yaw: 14);
        // Stacked on the crate above: that one is .8 high and centred at .4, so its top is at .8,
        // and half of .5 more gives 1.05.
        site.Draw(Cargo.Crate(site.Seed(), .5), (-2.7, 1.05, 2), yaw: -12);
        site.Draw(m => m.Add(Cargo.Keg).Scaled(.7).Standing(3.4, 0, 2));
        site.Afloat("Dinghy", Harbour.Dinghy(Palette.Blue), -4, 15, yaw: -65);
        site.Afloat("Buoy", Harbour.Buoy, 3, 19);
    }

    private static void BuildIsland(Site site)
    {
        site.SandBar(-2, 44, width: 44, depth: 14);
        site.Draw(Coast.Cliffs(site.Seed(), 16, 5), (-10, Sand, 50));
        site.Draw(Coast.Cliffs(site.Seed(), 14, 4), (12, Sand, 50));
        site.Draw(Harbour.StiltHut(site.Seed(), Palette.Coral, stilts: 1), (-11, Sand + 1, 42));
        site.Draw(Harbour.StiltHut(site.Seed(), Palette.Yellow, stilts: 1), (9, Sand + 1, 42));
        site.Undergrowth(-18, 16, 45);
        // The cast gives the collection expression a type, which foreach cannot infer by itself.
        foreach (var (x, height, lean) in ((double, double, double)[])[(-15.5, 6.5, -1), (-7, 7.5, 1.2), (1.2, 6, 1), (5, 7, -.8), (14, 6, 1)])
            site.Palm(x, 43, height, lean);
        site.Gulls(-6);
    }
}
