/*
 * Places spots on a hatch, on container tops and on the open deck, and builds what holds them up.
 * Heights come from the same constants as the models: HatchHeight for the hatch and
 * ContainerHeight for the stacks. Build makes the footing solid first, then draws the still
 * scenery in one model, and adds the hanging load separately because it moves.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>A hatch between stacks of containers, with another swinging from the ship's derrick.</summary>
public sealed class FreighterForedeck : Place
{
    private const double Deck = OceanSets.Plating;
    private const double Stacked = Deck + Docks.ContainerHeight;

    public Spot Hatch { get; } = new((3.6, Deck + Freighter.HatchHeight, 22));

    public Spot LeftStack { get; } = new((-3, Stacked, 24));

    public Spot RightStack { get; } = Spot.RunTo((9.6, Stacked, 25), (14.5, Stacked, 25));

    public Spot Winch { get; } = Spot.BehindCover((-6.4, Deck, 19));

    /// <summary>With room for a row to its right.</summary>
    public Spot Row { get; } = Spot.RunTo((1, Deck, 17.5), (17, Deck, 18.5));

    public override void Build(Site site)
    {
        site.CrateShelter();
        site.DrawSolid(Freighter.Hatch(6), (3.6, Deck, 22));
        site.DrawSolid(Docks.Container(Yellow), (-3, Deck, 24));
        site.DrawSolid(Docks.Container(Glass), (9.8, Deck, 25));
        site.Draw(m =>
        {
            m.Add(Freighter.Stack(2, high: 2)).At(14.5, Deck, 24.8);
            m.Add(Freighter.Stack(5, high: 2)).At(-8.2, Deck, 27);
            m.Add(Freighter.Ventilator).At(.2, Deck, 27).Repeated(2, 6.4, 0, 0);
            // The points are radius and height, giving a drum 1.8 long with rims of .5 and a core
            // of .36. Laid along x and raised only .45, its rims bed .05 into the deck.
            m.Lathe(Rope, 10, (.5, -.9), (.5, -.8), (.36, -.8), (.36, .8), (.5, .8), (.5, .9)).AlongX().At(Winch.Position + (0, .45, -1));
            m.Rod(Yellow, (-.6, Deck, 29), (-.6, 9, 29), .3, sides: 8);
            m.Beam(Yellow, (-.6, 3, 29), (3.6, 8.4, 28), .3, .3);
        });
        // The model's origin is the top of the sling, because the swaying turns about it. Placed
        // at y 8.3, it hangs .1 below the end of the derrick's beam at (3.6, 8.4, 28).
        site.AddMoving("Load", Model.Of(m =>
        {
            m.Rod(Gunmetal, (0, 0, 0), (1.6, -2.6, 0), .03).Mirrored();
            m.Add(Docks.Container(Coral)).Scaled(.8).At(0, -4.3, 0);
        }), (3.6, 8.3, 28)).Add(new Swaying { degrees = new Vector3(0f, 12f, 6f), seconds = 4.5f });
        site.Gulls(8);
    }
}
