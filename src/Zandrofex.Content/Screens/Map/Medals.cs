/*
 * Draws the medals in two ways: as SVG discs in UI materials, each made on first use and then
 * shared, and as ribboned models, built by ModelOf for the rank asked for. Empty is the same disc
 * in dark colours.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The three medals of a mission, as small pictures and as models.</summary>
public static class Medals
{
    /// <summary>
    /// In the order of the ranks: bronze, silver, gold. ModelOf has its own colours and does not
    /// read these, so a change of metal has to be made in both places.
    /// </summary>
    private static readonly (string Light, string Dark)[] Metals = [("#FFB877", "#C4601F"), ("#FFFFFF", "#93A9D6"), ("#FFEE66", "#FFA51A")];

    public static Material Empty => field ??= Disc(("#171230", "#171230"), star: "#4B4780");

    public static Material Bronze => field ??= Disc(Metals[0], star: "#FFE2C2");

    public static Material Silver => field ??= Disc(Metals[1], star: "#6F86BD");

    public static Material Gold => field ??= Disc(Metals[2], star: "#FFFBDC");

    /// <summary>On its ribbon, facing the camera and about a unit high. 0 is bronze and 2 is gold.</summary>
    public static Model ModelOf(int rank) => Model.Of(m =>
    {
        // Any rank but 0 and 1 gives gold, so 3 or -1 does too, without an error.
        var metal = rank switch { 0 => Colour.Hex(0xE58A42), 1 => Colour.Hex(0xCFE0FF), _ => Palette.Gold };
        m.Extrude(Palette.Blue, .03, 0, (-.36, .55), (-.1, .55), (.1, .1), (-.14, .1)).Glowing().At(0, 0, .06);
        m.Extrude(Palette.Red, .03, 0, (.36, .55), (.1, .55), (-.1, .1), (.14, .1)).Glowing().At(0, 0, .03);
        m.Lathe(metal, 20, (0, -.03), (.27, -.03), (.29, -.07), (.35, -.05), (.35, .03)).Even().AlongZ().At(0, -.14, 0);
        m.Extrude(metal.Lighter(.6f), .08, .02, Outline.Star(5, .23, .11)).Even().At(0, -.14, -.05);
    });

    /// <summary>
    /// OnTop is set here because MapInfoPin is handed these very materials to swap in, and
    /// MapSigns.Stack sets the flag only on the clones it makes.
    /// </summary>
    private static Material Disc((string Light, string Dark) metal, string star) => new(Shader.UI)
    {
        Name = "Medal",
        OnTop = true,
        MainTexture = Texture.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
              <linearGradient id="metal" x2="0" y2="1"><stop stop-color="{metal.Light}"/><stop offset="1" stop-color="{metal.Dark}"/></linearGradient>
              <circle cx="32" cy="32" r="28" fill="url(#metal)" stroke="#1D1630" stroke-width="5"/>
              <path d="M32 14l5.3 12.2 13.2 1.3-10 8.8 2.9 13L32 42.500l-11.4 6.8 2.9-13-10-8.8 13.2-1.300z" fill="{star}"/>
            </svg>
            """, 96, 96),
    };
}
