/*
 * Holds shared colours, each built once from a hex number when the class is initialised, with no
 * logic of its own. Model code hands them to forms and to the painting methods of Piece, which
 * store them per corner; shading and jitter then alter the corner's colour, so an entry is a
 * starting shade and not always the one seen.
 */
namespace Zandrofex.Content.Kit;

/// <summary>The colours that all worlds share. A world keeps those that are only its own beside its scenery.</summary>
public static class Palette
{
    /// <summary>
    /// Backdrops.AddDimming lays this over the screen with an alpha, so a change here also tints
    /// what lies behind menus.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex(0x1D1630);
    public static readonly Colour White = Colour.Hex(0xF8F6F0);
    public static readonly Colour Cream = Colour.Hex(0xF6E3BC);
    public static readonly Colour Doorway = Colour.Hex(0x2E2245);

    public static readonly Colour Red = Colour.Hex(0xEE2F34);
    public static readonly Colour Coral = Colour.Hex(0xFF7561);
    public static readonly Colour Orange = Colour.Hex(0xFF8A1E);
    public static readonly Colour Yellow = Colour.Hex(0xFFD12E);
    public static readonly Colour Green = Colour.Hex(0x3DC24E);
    public static readonly Colour Teal = Colour.Hex(0x25B5B8);
    public static readonly Colour Blue = Colour.Hex(0x1F7BEA);
    public static readonly Colour Navy = Colour.Hex(0x2A3F78);
    public static readonly Colour Purple = Colour.Hex(0x8A4FE0);
    public static readonly Colour Pink = Colour.Hex(0xFF7EB0);

    /// <summary>
    /// Planks need no extra shades here: Piece.Varied multiplies brightness by a throw from 0.94 to
    /// 1.06 by default.
    /// </summary>
    public static readonly Colour PaleWood = Colour.Hex(0xF0BC7A);
    public static readonly Colour Wood = Colour.Hex(0xD9964F);
    public static readonly Colour DarkWood = Colour.Hex(0x8C5530);
    public static readonly Colour Leather = Colour.Hex(0x6B4027);
    public static readonly Colour Rope = Colour.Hex(0xEBD5A4);
    public static readonly Colour Stone = Colour.Hex(0x9890AE);
    public static readonly Colour Grass = Colour.Hex(0x5DB844);
    /// <summary>
    /// On a sheet made with Piece.TwoSided the back is shaded to 0.8 of this, so it needs no entry
    /// of its own.
    /// </summary>
    public static readonly Colour Leaf = Colour.Hex(0x2FAE4F);
    public static readonly Colour DarkLeaf = Colour.Hex(0x1D8A55);

    public static readonly Colour Gunmetal = Colour.Hex(0x3E4562);
    public static readonly Colour Steel = Colour.Hex(0x8C99B5);
    public static readonly Colour Silver = Colour.Hex(0xD3DCEA);
    public static readonly Colour Gold = Colour.Hex(0xFFBE2B);
    public static readonly Colour Rubber = Colour.Hex(0x2B2940);
    public static readonly Colour Glass = Colour.Hex(0x8FE6FF);

    public static readonly Colour Skin = Colour.Hex(0xFFC49A);

    /// <summary>Every enemy has this dark body, this hot accent and these eyes.</summary>
    public static readonly Colour EnemyBody = Colour.Hex(0x42356A);
    public static readonly Colour EnemyAccent = Colour.Hex(0xFF2D55);
    public static readonly Colour EnemyEyes = Colour.Hex(0xFFF04A);

    /// <summary>
    /// These are plain colours and take the light like the rest; a piece shows them unlit only
    /// after Piece.Glowing.
    /// </summary>
    public static readonly Colour FireCore = Colour.Hex(0xFFF8C9);
    public static readonly Colour Flame = Colour.Hex(0xFFC52E);
    public static readonly Colour Ember = Colour.Hex(0xFF6418);
    public static readonly Colour Smoke = Colour.Hex(0x57506F);
}
