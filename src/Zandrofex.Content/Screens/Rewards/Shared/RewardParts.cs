namespace Zandrofex.Content.Screens;

/// <summary>The small parts that the screens of cases, offers and packs share.</summary>
public static class RewardParts
{
    public static RarityGraphicDefinition[] RarityLooks => [.. Rarities.Settings.graphicDefinitions];

    /// <summary>A card with turning rays on it. Give its renderer a rarity's material to recolour it.</summary>
    public static Renderer AddShowcase(this SceneItem parent, Colour tone, float width, float height)
    {
        var card = parent.AddPlate(PlateSkin.Card(tone), width, height);
        card.AddSunburst(Colour.White.WithAlpha(0.6f), MathF.Min(width, height) * 1.02f);
        return card.Require<Renderer>();
    }

    /// <summary>Squared blue paper, for a blueprint to be drawn on.</summary>
    public static MeshRenderer AddBlueprintPaper(this SceneItem parent, float width, float height) =>
        parent.AddPicture(RewardArt.Paper, width, height);

    /// <summary>An icon with an amount beside it, in a hollow that is the label's parent.</summary>
    public static Label AddAmount(this SceneItem parent, Icon icon, float width, float x, float y, float height = 56f)
    {
        var well = parent.AddPlate(PlateSkin.Well, width, height).At(x, y);
        well.AddIcon(icon, height * 0.96f).At(height * 0.62f - width / 2f, 1f);
        return well.AddText("", Lettering.Caption with { Size = height * 0.54f }, width - height * 1.5f).At(height * 0.48f, 0f);
    }

    /// <summary>A spiky red sticker, which is the parent of its words.</summary>
    public static Label AddSticker(this SceneItem parent, float size, float x, float y)
    {
        var sticker = parent.AddGroup("Sticker").At(x, y).Tilted(10f).Pulsing();
        sticker.AddPicture(RewardArt.Sticker, size, size);
        return sticker.AddText("", Lettering.Caption with { Size = size * 0.25f }, size * 0.66f, size * 0.58f);
    }

    /// <summary>A price that no longer holds. The stroke through it is its only child.</summary>
    public static Label AddFormerPrice(this SceneItem parent, float width, float size = 30f)
    {
        var label = parent.AddText("", Lettering.Caption with { Size = size, Colour = Tone.Faint }, width);
        label.AddPlate(PlateSkin.Flat(Tone.Danger), size * 3.4f, size * 0.17f).Named("Strike").Tilted(9f);
        return label;
    }

    /// <summary>Looks like a buy button, on a tile that is clicked as a whole.</summary>
    public static Mesh9Slice AddPriceTag(this SceneItem parent, float width)
    {
        var tag = parent.AddPlate(PlateSkin.Socket(Tone.Buy), width, 62);
        tag.AddPlate(PlateSkin.Gloss(Tone.Buy), width - 8f, 48).At(0, 3).AddText("", Lettering.Caption, width - 36f);
        return tag;
    }

    /// <summary>The hero in the costume that the pack holds.</summary>
    public static SceneObject AddPackCostume(this SceneItem parent, float height)
    {
        var model = Costumes.Knight.Mannequin;
        var box = model.All.Bounds;
        var slot = parent.AddModelSlot(height, box.Size.Y, yaw: 160f);
        slot.AddModel("Mannequin", model, Materials.Inked, at: -box.Centre);
        return slot;
    }

    /// <summary>For cases and heaps, which come ready turned.</summary>
    public static WeaponUIMount AddPrizeMount(this SceneItem parent, float width, float height) =>
        parent.AddMount(width, height, Vector3.Zero, depth: 1.5f * width);

    public static SceneObject Holder(this SceneItem part) => part.Transform.Parent!.SceneObject;

    public static Animator Animated(this SceneItem part, AnimatorController motion) =>
        part.SceneObject.Add(new Animator { controller = motion, realTime = true });

    /// <summary>A scale that leaves the order of a panel's layers alone.</summary>
    public static Vector3 Flat(float size) => new(size, size, 1f);
}
