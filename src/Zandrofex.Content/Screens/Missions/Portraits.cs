/*
 * Loads the cast's faces from embedded SVG drawings, one material to a property, on the first read
 * of that property, and keeps the material for later reads.
 */
using System.Runtime.CompilerServices;

namespace Zandrofex.Content.Screens;

/// <summary>The faces of the story's cast, for speech bubbles. Each is the drawing of the same name.</summary>
public static class Portraits
{
    private const int Pixels = 256;

    public static Material Bo => field ??= Load();
    public static Material Juno => field ??= Load();
    public static Material JunoDistressed => field ??= Load();
    public static Material Pike => field ??= Load();
    public static Material PikeDistressed => field ??= Load();
    public static Material Barnacle => field ??= Load();
    public static Material Fossil => field ??= Load();
    public static Material Sleet => field ??= Load();
    public static Material Updraft => field ??= Load();
    public static Material Dusk => field ??= Load();
    public static Material DuskDistressed => field ??= Load();

    /// <summary>
    /// The compiler fills in the name of the calling property, so reading JunoDistressed loads
    /// Art/Portraits/JunoDistressed.svg. Renaming a property means renaming its drawing as well.
    /// </summary>
    private static Material Load([CallerMemberName] string name = "") =>
        new(Shader.UI) { Name = name, MainTexture = Texture.FromSvg(EmbeddedAssets.ReadText($"Art/Portraits/{name}.svg"), Pixels, Pixels) };
}
