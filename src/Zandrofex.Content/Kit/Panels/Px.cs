namespace Zandrofex.Content.Kit;

/// <summary>Design pixels, in which panels are laid out: from the middle of a screen of 1280 by 720, with y up.</summary>
public static class Px
{
    public const float ScreenWidth = 1280f;
    public const float ScreenHeight = 720f;
    public const float PerUnit = 40f;

    /// <summary>A length in the units that components and clips take.</summary>
    public static float Units(float pixels) => pixels / PerUnit;

    public static Vector3 Units(float x, float y) => new(x / PerUnit, y / PerUnit, 0f);
}
