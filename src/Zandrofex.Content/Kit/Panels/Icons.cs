namespace Zandrofex.Content.Kit;

/// <summary>Turns icons into materials, and offers some of them to running text.</summary>
public static class Icons
{
    private const int TextureSize = 192;

    private static readonly Dictionary<Icon, Material> Made = [];

    /// <summary>Shared: give it to an icon's renderer to change its picture.</summary>
    public static Material MaterialOf(Icon icon) => Made.TryGetValue(icon, out var material)
        ? material
        : Made[icon] = new Material(Shader.UI) { Name = icon.ToString(), MainTexture = Texture.FromSvg(Svg(icon), TextureSize, TextureSize) };

    /// <summary>The tag that shows an icon in a label.</summary>
    public static string Inline(Icon icon) => $"<sprite=\"{nameof(Icons)}\" name=\"{icon}\">";

    public static void RegisterInlineSprites()
    {
        foreach (var icon in Enum.GetValues<Icon>())
            InlineSprites.RegisterSvg(nameof(Icons), icon.ToString(), Svg(icon));

        // The names by which the language tables know them.
        InlineSprites.RegisterSvg("InlineIcons01", "Coin", Svg(Icon.Coin));
        InlineSprites.RegisterSvg("InlineIcons01", "Gem", Svg(Icon.Gem));
        InlineSprites.RegisterSvg("BlueprintIcon01", "Blueprint", Svg(Icon.Blueprint));
        InlineSprites.RegisterSvg("ReviveIcon01", "ReviveIcon01", Svg(Icon.Energy));
        InlineSprites.RegisterSvg("Medal01", "Medal01", Svg(Icon.Medal));
        InlineSprites.RegisterSvg("UpgradeArrow", "UpgradeArrow", Svg(Icon.ArrowUp));
        foreach (var clock in (Icon[])[Icon.Clock01, Icon.Clock02, Icon.Clock03, Icon.Clock04])
            InlineSprites.RegisterSvg("ClockIconFlipbook01", clock.ToString(), Svg(clock));
    }

    private static string Svg(Icon icon) => EmbeddedAssets.ReadText($"Icons/{icon}.svg");
}
