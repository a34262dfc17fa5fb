/*
 * Builds two panels in code, each on the first read of its property, and hands back the same
 * object at every later read.
 */
namespace Zandrofex.Content.Screens;

/// <summary>What stands in for the game while it is busy.</summary>
public static class LoadingScreens
{
    private static readonly string[] Tips =
        ["ID_LOADING_TIP_COVER", "ID_LOADING_TIP_BARRELS", "ID_LOADING_TIP_HOSTAGES", "ID_LOADING_TIP_UPGRADES", "ID_LOADING_TIP_SANDWICH"];

    public static SceneObject Loading => field ??= Panel.Loading(Constants.Menus.LoadingMenu, menu =>
    {
        menu.AddBackdrop(Tone.Neutral);
        var middle = menu.AddDock(Dock.Middle);
        middle.AddPicture(new Material(Shader.UI) { MainTexture = BootScreen.Logo }, 750, 250).At(0, 70);

        var tip = menu.AddDock(Dock.Bottom).AddPlate(PlateSkin.Well, 960, 76).At(0, 150);
        tip.AddIcon(Icon.Info, 44).At(-440, 0);
        // The swapper gets both the key list and the very label it is to write to; the label
        // starts empty, so the plate has no words of its own.
        tip.SceneObject.Add(new NavWarningTextSwapper { strings = Tips, text = tip.AddText("", Lettering.Body, 850, 64).At(26, 0) });

        // Spinner and caption both hang from the bottom right corner, so a negative x moves them
        // inwards.
        var corner = menu.AddDock(Dock.BottomRight);
        corner.AddIcon(Icon.Spinner, 60).At(-60, 56).Spinning(300);
        corner.AddText("ID_LOADING", Lettering.Caption, 300, align: TextAlignment.Right).At(-104, 56);
    });

    public static SceneObject PlainBackground =>
        field ??= Panel.Loading(Constants.Menus.LanguageLoadingMenu, menu => menu.AddBackdrop(Tone.Neutral));
}
