using static Zandrofex.Content.Worlds.DesertColours;

namespace Zandrofex.Content.Worlds;

/// <summary>The head of the gantry: open sky between two towers, wide enough for an aircraft to show off in.</summary>
public sealed class GantryTop : Place
{
    public Spot Sky { get; } = new((4.4, .3, 17.5));

    public Spot Jib { get; } = new((-6.4, -.3, 17));

    public override Framing Framing { get; } = new((2.6, 2.7, -14), Pitch: 2.5);

    public override void Build(Site site)
    {
        site.BlockShelter();
        site.Scaffold(Jib.Position - (1, 0, 0), 5);
        site.Erect(m => m.Add(BaseWorks.Lattice(Girder, 2.4, site.Origin.Y - .5)).At(-7.4, 0, 17.4));
        site.Draw(BaseWorks.Floodlight, Jib.Position + (-2, 0, 1));
    }
}
