using System.Text;

namespace Zandrofex.Game.Foundation;

/// <summary>A place for a memory display. It writes nothing: <see cref="DlgFramesList"/> has the figures.</summary>
public sealed class MemeroyInfo : Component
{
    public const int toMB = 1048576;

    public Label? counter;

    public StringBuilder strBuilder { get; } = new();
}
