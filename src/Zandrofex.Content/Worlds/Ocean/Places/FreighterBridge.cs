/*
 * Sets out places to stand on the ship's deck and on the roof of its deckhouse, then draws the
 * scenery around them. The spots are filled in at construction, so Build can read
 * Lifeboat.Position to put the dinghy in front of it. The raised wings need the solid deckhouse
 * under them, while the upper storey and funnel are only drawn.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>The ship's superstructure and funnel, with room before it for something that explodes.</summary>
public sealed class FreighterBridge : Place
{
    private const double Deck = OceanSets.Plating;
    private const double Storey = 2.5;

    public Spot Tank { get; } = new((4.2, Deck, 19));

    public Spot LeftWing { get; } = Spot.RunTo((-2.8, Deck + Storey, 24), (.4, Deck + Storey, 26.6), (.4, Deck + Storey, 24));

    public Spot RightWing { get; } = new((9, Deck + Storey, 24));

    public Spot Door { get; } = Spot.RunTo((-6, Deck, 20), (-4, Deck, 25), (-4, Deck, 22));

    public Spot Lifeboat { get; } = Spot.BehindCover((10.4, Deck, 19.6));

    public override void Build(Site site)
    {
        site.CrateShelter();
        // Storey is both this deckhouse's height and the wings' rise above Deck, so the two change
        // together. At 16 wide around x = 3 it spans -5 to 11, beneath both wings.
        site.DrawSolid(Freighter.Deckhouse(16, Storey), (3, Deck, 25));
        site.Draw(m =>
        {
            m.Add(Freighter.Deckhouse(7.6, Storey)).At(3.2, Deck + Storey, 27);
            m.Add(Freighter.Funnel).Scaled(1.7).At(13.4, Deck, 29);
            m.Add(Harbour.Dinghy(Orange)).Scaled(1.1).Turned(0, 90, 0).At(Lifeboat.Position + (0, .25, -1.4));
            m.Add(Harbour.Lifebuoy).At(.2, .6, 22.9).Repeated(2, 7.6, 0, 0);
            m.Add(Harbour.Bunting((3.2, 7, 27), (-10, 1, 30)));
            m.Rod(White, (3.2, 5, 27), (3.2, 8, 27), .08);
        });
        site.Gulls(-4);
    }
}
