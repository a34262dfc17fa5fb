namespace Zandrofex.Content.Stages;

/// <summary>A kind of enemy, ready to be put somewhere.</summary>
public sealed record Role(Enemy Template)
{
    /// <summary>He comes in the spot's own way: through its door, up from behind its crate or down from above.</summary>
    public Foe At(Spot spot) => new(Template, spot);

    public Foe DropsTo(Spot spot) => At(spot with { Entrance = Entrance.Drop });

    /// <summary>For one who flies.</summary>
    public Foe Over(Spot spot, double height = 2) => At(spot with { Position = spot.Position + (0, height, 0) });

    /// <summary>A target for a run, on a perch of his own.</summary>
    public Passer On(Perch perch) => new(this, perch);

    /// <summary>He holds his fire, and his entrance, until he can be seen.</summary>
    public Foe Waiting(Spot spot) => At(spot).With(parameters => parameters.delayBeginUntilOnScreen = true);
}

/// <summary>Builds something beside a run for one enemy to stand on, and says where he stands.</summary>
public delegate Spot Perch(Site site);

/// <summary>An enemy whom the hero runs past.</summary>
public sealed record Passer(Role Role, Perch Perch);
