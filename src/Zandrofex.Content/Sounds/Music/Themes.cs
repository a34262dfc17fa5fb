namespace Zandrofex.Content.Sounds;

/// <summary>Themes for scenes and menus. Each call makes a new component: <c>root.Add(Themes.Ocean())</c>.</summary>
public static class Themes
{
    /// <summary>Plays when a menu applies it, and after an abandoned mission.</summary>
    public static AudioTheme Menu()
    {
        var theme = Of(MenuMusic.Theme, Ambiences.Sea, playsWhenEnabled: false);
        return theme.defaultTheme = theme;
    }

    public static AudioTheme Ocean() => Of(OceanMusic.Theme, Ambiences.Sea);

    public static AudioTheme Boss() => Of(BossMusic.Theme, Ambiences.Wind);

    public static AudioTheme Of(AudioClip music, AudioClip ambience, bool playsWhenEnabled = true) => new()
    {
        musicThemes = [music],
        ambientSound = ambience,
        defaultMusicTheme = playsWhenEnabled,
        autoPlay = playsWhenEnabled,
        realTime = true,
    };
}
