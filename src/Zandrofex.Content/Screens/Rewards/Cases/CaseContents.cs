/*
 * Builds the block that tells what a case may hold, and keeps hold of the labels and plates that
 * CaseScreens passes on to its popup. The constructor makes everything with empty guarantee text;
 * the figures are filled in later through the properties.
 */
namespace Zandrofex.Content.Screens;

/// <summary>Lists what a case may hold, in 440 by 164 pixels: its coins, its gems and blueprints, and its guarantee.</summary>
internal sealed class CaseContents
{
    private const float RowHeight = 52f;

    public CaseContents(SceneItem parent, float x, float y)
    {
        var list = parent.AddGroup("Contents").At(x, y);
        Coins = list.AddAmount(Icon.Coin, 440, 0, 44, RowHeight);
        Gems = list.AddAmount(Icon.Gem, 214, -113, -12, RowHeight);
        // Gems and blueprints share a row: 214 wide at -113 and 113, they leave 12 pixels between
        // them and end flush with the 440 of the coins.
        Blueprints = list.AddAmount(Icon.Blueprint, 214, 113, -12, RowHeight);
        Guarantee = list.AddPlate(PlateSkin.Well, 440, RowHeight).At(0, -68).SceneObject;
        Rarity = Guarantee.AddPlate(PlateSkin.Card(Tone.Idle), 48, 48).At(-188, 0).Require<Renderer>();
        Rarity.AddIcon(Icon.Star, 30).At(0, 2);
        GuaranteeText = Guarantee.AddText("", Lettering.Caption with { Size = 26f }, 350).At(30, 0);
    }

    public Label Coins { get; }

    public Label Gems { get; }

    public Label Blueprints { get; }

    public SceneObject Guarantee { get; }

    public Renderer Rarity { get; }

    public Label GuaranteeText { get; }
}
