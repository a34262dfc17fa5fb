namespace Zandrofex.Platform.Text;

/// <summary>How the lines are aligned, and which point of the block of text lies on its anchor.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
