namespace Zandrofex.Game.Presentation;

/// <summary>Gives the layers that the rules name their numbers. Content may define more from <see cref="FirstFree"/> on.</summary>
public static class GameLayers
{
    // "Ignore Raycast" must be number 2, on which the hero's triggers lie.
    private static readonly string[] Names =
    [
        Constants.Layers.Default, Constants.Layers.TransparentFX, Constants.Layers.IgnoreRaycast, Constants.Layers.Disabled,
        Constants.Layers.UI, Constants.Layers.UIPopup, Constants.Layers.UIOverlay, Constants.Layers.PodiumBackground,
        Constants.Layers.Hero, Constants.Layers.HeroCover, Constants.Layers.Enemy,
        Constants.Layers.EnemyDangerBullet, Constants.Layers.BulletTravel, Constants.Layers.EnemyBulletTravel,
        TarveshSDK_CanvasDontDestory.LayerName, Constants.Layers.HUD, Constants.Layers.UILoading,
        Constants.Layers.UICovered, Constants.Layers.UICoveredLower, Constants.Layers.UICoveredLowest,
    ];

    public static int FirstFree => Names.Length;

    /// <summary>Must come before any template is built.</summary>
    public static void Define()
    {
        foreach (var (index, name) in Names.Index())
            Layers.Define(index, name);
        Tags.Define(Constants.Tags.UICamera);
    }
}
