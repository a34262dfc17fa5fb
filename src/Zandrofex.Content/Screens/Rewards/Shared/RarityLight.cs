namespace Zandrofex.Content.Screens;

/// <summary>Colours lights and sparks after whichever rarity's card a plate is showing.</summary>
public sealed class RarityLight : Component
{
    private const int ConfettiPerRank = 35;

    public Renderer card = null!;
    public Renderer[] lights = [];
    public ParticleSystem? sparks;
    public ParticleSystem? confetti;

    private Material? shown;
    private ItemRarity rarity;

    /// <summary>A clip's event: the rarer the prize, the more confetti, and none for the commonest.</summary>
    public void Celebrate()
    {
        if (card.SceneObject.ActiveInHierarchy)
            confetti?.Emit((int)rarity * ConfettiPerRank);
    }

    protected override void OnLateUpdate()
    {
        if (shown == card.SharedMaterial)
            return;
        shown = card.SharedMaterial;
        rarity = (ItemRarity)Math.Max(0, Array.FindIndex(RewardParts.RarityLooks, look => look.iconMaterial == shown));
        var colour = Tone.Of(rarity).Lighter(0.35f);
        sparks?.StartColour = colour;
        foreach (var light in lights)
            light.Block.SetColour(ShaderProperty.Color, colour);
    }
}
