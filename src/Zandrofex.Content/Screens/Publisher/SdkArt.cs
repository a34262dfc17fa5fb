/*
 * Draws pictures from SVG shapes, which Draw wraps in a document whose view box equals the
 * texture's size, so one unit is one pixel. Nothing is kept here: each read or call makes a new
 * texture, and a caller that needs it again has to hold on to it.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The SDK's few pictures.</summary>
internal static class SdkArt
{
    /// <summary>
    /// Ten dots stand 36 degrees apart, counter-clockwise from the top, and grow from radius 10 to
    /// 23.5, which gives the ring a direction.
    /// </summary>
    public static Texture Spinner => Draw(256, 256, string.Concat(Enumerable.Range(0, 10).Select(dot =>
        $"""<circle transform="rotate({-36 * dot} 128 128)" cx="128" cy="30" r="{10 + dot * 1.5}" fill="#FFD83C" stroke="#1D1630" stroke-width="5"/>""")));

    public static Texture Coin => Draw(96, 96, """
        <circle cx="48" cy="48" r="43" fill="#FFC93C" stroke="#1D1630" stroke-width="8"/>
        <circle cx="48" cy="48" r="25" fill="#FFE27A" stroke="#E8871A" stroke-width="6"/>
        """);

    public static Texture Privacy => Draw(72, 72, """
        <path d="M36 5l26 9v22q0 21-26 31Q10 57 10 36V14z" fill="#3F96F5" stroke="#1D1630" stroke-width="5" stroke-linejoin="round"/>
        <path d="M24 35l9 9 16-18" fill="none" stroke="#FFF" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"/>
        """);

    /// <summary>
    /// Ages other than 8 and 12 take the last shape. The colour goes straight into the fill
    /// attribute, so it must be written as SVG expects, such as "#3F96F5".
    /// </summary>
    public static Texture AgeMark(int age, string colour)
    {
        const string One = "M13 40l6-5v32";
        var digits = age switch
        {
            8 => "M30 50a7.5 7.5 0 1 1 .1 0a9 9 0 1 1-.2 0z",
            12 => One + "M29 42q1-7 8-7q10 1 7 12L29 67h17",
            _ => One + "M43 35q-14 3-14 23a8.5 8.5 0 1 0 0-.1",
        };
        return Draw(80, 100, $"""
            <rect x="2" y="2" width="76" height="96" rx="13" fill="{colour}" stroke="#1D1630" stroke-width="4"/>
            <path d="{digits}M54 51h16M62 43v16" fill="none" stroke="#FFF" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/>
            """);
    }

    private static Texture Draw(int width, int height, string shapes) =>
        Texture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{shapes}</svg>""", width, height);
}
