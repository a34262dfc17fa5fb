namespace Zandrofex.Content.Arsenal;

/// <summary>A gun's shape, with its grip at the origin and its barrel along +Z.</summary>
/// <param name="Flash">The length of its muzzle flame; 0 for a weapon that has none, and ejects no casings.</param>
public sealed record GunModel(Model Shape, Xyz Muzzle, float Flash)
{
    public bool Casings { get; init; } = true;

    /// <summary>An energy weapon flashes in this colour, and ejects nothing.</summary>
    public Colour? Glow { get; init; }
}
