namespace Zandrofex.Content.Catalogue;

/// <summary>The debug object and the soak test's driver. In a release build they do nothing.</summary>
public static class DeveloperTools
{
    public static SceneObject Manager => field ??= Template.Build(nameof(DebugZandrofex), root =>
    {
        root.Add(new DebugZandrofex());
        root.Add(new DebugSoakTest { randomiseWeapons = true, randomiseCostumes = true });
        root.Add<DebugChangeWeapon>();
        root.Add<DebugTimeControl>();
        root.Add<HideScreensKey>();
    });
}
