namespace Zandrofex.Platform.Text;

/// <summary>A character or inline sprite with the tags that hold for it and, after layout, its place.</summary>
internal struct Letter
{
    /// <summary>The code of a letter that is a sprite.</summary>
    public const int SpriteCode = 0xFFFC;

    public int Code;

    /// <summary>Null for spaces, line breaks and sprites.</summary>
    public Glyph? Glyph;

    public InlineSprite? Sprite;

    /// <summary>The height of an em.</summary>
    public float Size;

    /// <summary>How far above the line's baseline it stands.</summary>
    public float Rise;

    /// <summary>The size by which it counts towards its line's height: its size before being made a subscript or superscript.</summary>
    public float LineSize;

    /// <summary>The width of the cell in which it is centred; 0 for its natural width.</summary>
    public float CellWidth;

    public Colour? Colour;
    public bool KeepsTogether;
    public float Advance;

    /// <summary>Its left end on its own baseline.</summary>
    public Vector2 Position;

    public readonly bool IsSpace => Code is ' ' or '\t' or '\u3000';
}
