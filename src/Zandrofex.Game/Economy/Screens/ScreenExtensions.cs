namespace Zandrofex.Game.Economy;

/// <summary>Small steps that many store and reward screens share.</summary>
public static class ScreenExtensions
{
    private const string PopupState = "Popup";

    /// <summary>Does nothing for a part that the screen's layout left out.</summary>
    public static void SetShown(this SceneItem? part, bool shown) => part.OrNull()?.SceneObject.SetActive(shown);

    /// <summary>Shows a prize tile and plays its entrance.</summary>
    public static void PopOn(this SceneItem tile)
    {
        tile.SetShown(true);
        tile.GetInChildren<Animator>()?.Play(PopupState);
    }

    /// <summary>Puts a fresh icon under a parent, on that parent's layer.</summary>
    public static SceneObject? PlaceIcon(this Transform parent, SceneObject? template)
    {
        if (!template.Exists())
            return null;
        var icon = ObjectPoolManager.InstantiatePooledChild(template, parent);
        icon?.SetLayerRecursively(parent.SceneObject.Layer);
        return icon;
    }

    /// <summary>Shows a copy of a help bubble, with the given text, at a place on the screen.</summary>
    public static void ShowHelp(this SceneObject bubbleTemplate, string text, Transform place)
    {
        if (bubbleTemplate.GetInChildren<Label>(includeInactive: true) is { } label)
            label.Text = text;
        bubbleTemplate.Instantiate(place.Position, place.Rotation);
    }

    /// <summary>Writes a rarity's name and icon, and puts its gradient into the values of a background.</summary>
    public static void Dress(this RarityGraphicDefinition rarity, Renderer icon, Label name, PropertyBlock background)
    {
        icon.SharedMaterial = rarity.iconMaterial;
        name.Colour = rarity.textColor;
        name.Text = rarity.GetLocalisedName();
        background.SetColour(ShaderProperty.GradientTop, rarity.textGradient.TopLeft);
        background.SetColour(ShaderProperty.GradientBottom, rarity.textGradient.BottomLeft);
    }

    /// <summary>Lets a list scroll from its top down by a distance.</summary>
    public static void LimitVertically(this UIDragScroll scroll, float range)
    {
        scroll.useLowerScrollLimit = scroll.useLowerScrollLimit.WithY(0f);
        scroll.useUpperScrollLimit = scroll.useUpperScrollLimit.WithY(range);
    }

    /// <summary>Sends coins, gems or energy flying from a place on a menu to the armoury's counter. They credit nothing.</summary>
    public static void FlyToCounter(this Coin? token, StatID currency, SceneItem from, int count, bool playSound)
    {
        const float secondsApart = 0.05f;
        var counter = currency switch
        {
            StatID.CurrencyCoins => CoinTweenTarget.ArmouryCoinTweenTarget,
            StatID.CurrencyGems => CoinTweenTarget.ArmouryGemTweenTarget,
            _ => CoinTweenTarget.ArmouryEnergyTweenTarget,
        };
        token?.SpawnCoins(counter, from.Transform.Position, count, secondsApart, playSound, UIMenuManager.UICamera, false);
    }
}
