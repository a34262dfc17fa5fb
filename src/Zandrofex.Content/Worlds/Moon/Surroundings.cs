namespace Zandrofex.Content.Worlds;

/// <summary>What lies about a lane on the Moon, drawn in bays that each run from x = 0 to the pitch, on ground at height 0.</summary>
/// <param name="Draw">Gets the number of the bay, so that not all are alike.</param>
public sealed record Surroundings(Action<Model, int> Draw, bool Indoors = false)
{
    public const double Pitch = 8;
}
