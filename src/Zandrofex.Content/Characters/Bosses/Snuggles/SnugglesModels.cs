/*
 * Builds the meshes of his parts, afresh at each read. They are drawn about the nodes that
 * Snuggles hangs them on, so a change of offset here often needs one there. Paired shapes are
 * drawn on the positive x side and mirrored. Tongs and Beam must stay one metre long, because
 * their scale along z serves as their length.
 */
using static Zandrofex.Content.Kit.Palette;
using static Zandrofex.Content.Worlds.MoonColours;

namespace Zandrofex.Content.Characters;

/// <summary>The parts of Mr Snuggles, who sits facing -Z. His arms point along +Z.</summary>
public static class SnugglesModels
{
    private static readonly Colour Fur = Colour.Hex(0xD98A4A);

    public static Model Legs => Model.Of(m => m.Group(() =>
    {
        m.Limb(Fur, (2, 1.4, 0), (4, 1.3, -2.6), 1.5, 1.25, sides: 10).Smoothed();
        m.Group(() =>
        {
            m.Blob(Fur, 2.7, 3.3, 1.7, sides: 12).Smoothed();
            m.Blob(Pink, 1.5, 1.5, .5, sides: 10).Smoothed().At(0, -.35, -.68);
            // The middle toe pad sits at .98 and its neighbours at .78, which makes an arch.
            m.Each(3, i => m.Blob(Pink, .5, .55, .35).At((i - 1) * .62, i == 1 ? .98 : .78, -.6));
        }).Turned(0, -14, -12).At(4.3, 1.6, -3.4);
    }).Mirrored());

    public static Model Trunk => Model.Of(m =>
    {
        m.Blob(Fur, 7.4, 7.4, 5.6, sides: 16).Smoothed();
        m.Blob(Cream, 5, 5, 2, sides: 14).Smoothed().At(0, -.4, -1.95);
        // Frames the heart, whose node lies at the same height and .1 further out.
        m.Torus(Steel, 1.35, .4, sides: 14).AlongZ().At(0, -.2, -2.85);
        m.Ball(Silver, .13, sides: 5).At(0, 0, 2.2).Around(14).AlongZ().At(0, -.4, -2.45);
        m.Ball(EnemyAccent, .45).At(0, 2.45, -2.35);
        m.Cone(EnemyAccent, .75, 1.6, sides: 6).Turned(0, 0, 90).Scaled(1, 1, .5).At(1.7, 2.45, -2.25).Mirrored();
        // Fills the joints of the arms, whose shoulders hang at 3.5 to either side and 1.6 up.
        m.Ball(Steel, 1.2, sides: 10).Smoothed().At(3.3, 1.6, 0).Mirrored();
    });

    public static Model Head => Model.Of(m =>
    {
        // The test on X has no mirror, so the silver patch covers only the upper part of his
        // positive x side.
        m.Blob(Fur, 6, 4.7, 4.6, sides: 16).Painted(Silver, (at, _) => at is { X: > .6f, Y: > -.3f }).Smoothed();
        m.Blob(Cream, 2.7, 1.9, 1.9, sides: 12).Smoothed().At(0, -.85, -1.8);
        m.Blob(Ink, 1, .62, .6).Smoothed().At(0, -.4, -2.65);
        m.Box(Ink, 1.6, .46, .5, .15).At(0, -1.25, -2.42);
        // Five teeth .27 apart run from -.54 to .54, centred on the mouth.
        m.Cone(White, .14, .3, sides: 4).Turned(180, 0, 0).At(-.54, -1.03, -2.66).Repeated(5, .27, 0, 0);
        m.Group(() =>
        {
            m.Blob(Fur, 2.2, 2.2, 1, sides: 12).Smoothed().At(2.4, 2, 0);
            m.Blob(Pink, 1.3, 1.3, .5, sides: 10).At(2.42, 2.05, -.35);
            // Sockets for the eyes, which the boss places at 1.3 to either side, .5 up and -2.2
            // deep.
            m.Cylinder(Ink, .72, .7, sides: 12).AlongZ().At(1.3, .5, -1.85);
            m.Box(Gunmetal, 1.7, .36, .6, .08).Turned(0, -14, 20).At(1.25, 1.25, -2);
        }).Mirrored();
        // The rim stands at 2.6 and the middle dips to 2.3, a hollow for the pilot, whose cockpit
        // node is at 2.2.
        m.Lathe(Purple, 10, (.8, 2), (1, 2.6), (.85, 2.6), (0, 2.3)).Banded(Gold, 2.55, 3);
    });

    public static Model Eye => Model.Of(m => m.Blob(EnemyAccent, 1, 1, .5, sides: 10).Fading(Amber).Glowing());

    public static Model Heart => Model.Of(m =>
    {
        m.Cylinder(Midnight, 1.25, .2, sides: 14).AlongZ();
        m.Add(MoonBase.Crescent(Amber)).Scaled(1.9).At(0, 0, -.1);
    });

    public static Model Arm => Model.Of(m =>
    {
        // Starts .6 out from the shoulder and ends in a steel collar at 2.5, just short of the
        // wrist at 2.9.
        m.Limb(Fur, (0, 0, .6), (0, 0, 2), 1.15, 1, sides: 10).Smoothed();
        m.Cylinder(Steel, 1.08, .5, sides: 10, bevel: .1).AlongZ().At(0, 0, 2.5);
    });

    public static Model Glove => Model.Of(m =>
    {
        // Centred one metre ahead of the fist's node, so that the cuff, drawn at the origin, meets
        // the tongs.
        m.Blob(EnemyAccent, 2.5, 2.3, 2.6, sides: 12).Smoothed().At(0, 0, 1);
        m.Blob(EnemyAccent, .9, .9, 1.3).Smoothed().At(0, 1, 1);
        m.Cylinder(White, .95, .5, sides: 10, bevel: .1).AlongZ();
    });

    /// <summary>One metre of the lazy tongs behind a glove.</summary>
    public static Model Tongs => Model.Of(m => m.Each(8, i =>
        m.Rod(Silver, (0, i % 2 - .5, i / 8.0), (0, .5 - i % 2, (i + 1) / 8.0), .02, sides: 4).Scaled(8, 1, 1).Turned(0, 0, 45).Mirrored()));

    public static Model Gun => Model.Of(m =>
    {
        m.Box(EnemyBody, 1.7, 1.4, 1.8, .3).Banded(EnemyAccent, .4, 1);
        m.Rod(Steel, (0, -2.4, .3), (0, 0, .3), .25);
        // Both barrels lie at -.4, the height of the single muzzle between them, which sits .6
        // beyond their ends.
        m.Rod(Gunmetal, (.55, -.4, -.6), (.55, -.4, -1.6), .17).Mirrored();
    });

    /// <summary>One metre of it.</summary>
    public static Model Beam => Model.Of(m => m.Rod(EnemyAccent, (0, 0, 0), (0, 0, -1), .3, sides: 8).Segmented(FireCore, 4).Glowing());
}
