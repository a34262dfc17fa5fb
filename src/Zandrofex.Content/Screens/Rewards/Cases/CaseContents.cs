namespace Zandrofex.Content.Screens;

/// <summary>Lists what a case may hold, in 440 by 140 pixels.</summary>
internal sealed class CaseContents
{
    public CaseContents(SceneItem parent, float x, float y)
    {
        var list = parent.AddGroup("Contents").At(x, y);
        Coins = list.AddAmount(Icon.Coin, 264, -88, 34, 60);
        Blueprints = list.AddAmount(Icon.Blueprint, 164, 138, 34, 60);
        Guarantee = list.AddPlate(PlateSkin.Well, 440, 60).At(0, -36).SceneObject;
        Rarity = Guarantee.AddPlate(PlateSkin.Card(Tone.Idle), 54, 54).At(-184, 0).Require<Renderer>();
        Rarity.AddIcon(Icon.Star, 34).At(0, 2);
        GuaranteeText = Guarantee.AddText("", Lettering.Caption with { Size = 26f }, 350).At(30, 0);
    }

    public Label Coins { get; }

    public Label Blueprints { get; }

    public SceneObject Guarantee { get; }

    public Renderer Rarity { get; }

    public Label GuaranteeText { get; }
}
