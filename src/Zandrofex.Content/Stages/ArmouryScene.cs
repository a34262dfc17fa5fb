namespace Zandrofex.Content.Stages;

/// <summary>What stands behind the menus when no mission's podium is at hand: the hero on one of his own.</summary>
public static class ArmouryScene
{
    public static void Build()
    {
        StartUp.AnnounceScene();
        var (root, setting) = (new SceneObject("Armoury"), OceanSetting.Noon(seed: 4));
        var site = new Site(setting, root, (0, setting.LaneHeight, 0), seed: 1);
        site.Draw(Harbour.Pier(site.Seed(), 24, width: 3.4), (-12, 0, 0));
        WinnersPodium.Build(site);
        setting.Complete(root, length: 1);
        root.SetLayerRecursively(Layers.IndexOf(Constants.Layers.PodiumBackground));
        root.AddChild("Lighting").Add(setting.MakeLighting());

        var stand = site.AddObject("Stand", (0, WinnersPodium.Height, 0), yaw: 68);
        HeroTemplate.Template.Instantiate(stand.Transform.Position, Quaternion.LookRotation(Vector3.Right));
        HeroCameraRig.Template.Instantiate(stand.Transform.Position, Quaternion.Identity);
        root.Add(new PodiumMenuBackground
        {
            animator = root.Add<Animator>(),
            heroAttachNode = stand.Transform,
            podiumSound = UISounds.PodiumFlames,
            defaultCamera = HeroCameraRig.Framing(0, 1.6f, 9, 3),
            armouryCamera = HeroCameraRig.Framing(.85f, 1.45f, 9, 3, seconds: .5f),
            customeCamera = HeroCameraRig.Framing(1.1f, 1.35f, 7, 3, seconds: .5f),
        });
        root.Add(new SetDefaultMenu { onlyDefaultIfNoMenuActive = true });
    }
}
