using Raylib_cs;

namespace Zandrofex.Desktop.Rendering;

/// <summary>Draws the game's cameras into the window.</summary>
public sealed class FrameRenderer : IDisposable
{
    public int Triangles => 0;

    public int Draws => 0;

    public void Draw() => Raylib.ClearBackground(Color.SkyBlue);

    public void Dispose() => GC.SuppressFinalize(this);
}
