namespace Zandrofex.Platform.Graphics;

/// <summary>The surface that the game is shown on, in pixels. The host keeps it up to date.</summary>
public static class Display
{
    public static int Width { get; set => field = Math.Max(1, value); } = 1280;

    public static int Height { get; set => field = Math.Max(1, value); } = 720;

    public static float Dpi { get; set; } = 300f;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;
}
