using System.CommandLine;

namespace Zandrofex.Playtest;

/// <summary>The size of the screen that a verb plays or photographs on, given as width x height.</summary>
internal static class ScreenSize
{
    public static Option<string> Create() => new("--size") { Description = "Width x height in pixels.", DefaultValueFactory = _ => "1280x720" };

    public static bool TryParse(string size, out int width, out int height)
    {
        (width, height) = (0, 0);
        return size.Split('x') is [var across, var down] && int.TryParse(across, out width) && int.TryParse(down, out height) && Math.Min(width, height) >= 64;
    }

    public static int Refuse(string size) => Results.Refuse($"--size takes a width and a height such as 1280x720, not {size}.");
}
