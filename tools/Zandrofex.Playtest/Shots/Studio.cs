using Zandrofex.Desktop.Windowing;

namespace Zandrofex.Playtest;

/// <summary>A running game and the means to take its picture.</summary>
internal sealed class Studio(GameRun game, string subject, string folder) : IDisposable
{
    private GameWindow? window;

    public GameRun Game => game;

    /// <summary>Draws the game as it stands. The detail tells several pictures of one subject apart.</summary>
    public void Snap(string? detail = null) => Save(detail, "png", path =>
    {
        // A picture shows all that there is.
        window ??= GameWindow.Open(Display.Width, Display.Height, hidden: true);
        window.Renderer.WaitsForPictures = true;
        window.Draw();
        window.SavePicture(path);
    });

    public void Save(string? detail, string extension, Action<string> write)
    {
        var name = detail is null ? subject : $"{subject}-{detail}";
        var path = Path.Combine(folder, $"{name}.{extension}");
        write(path);
        Results.Write(new Shot(name, path));
    }

    public void Dispose() => window?.Dispose();
}

internal sealed record Shot(string Name, string File);
