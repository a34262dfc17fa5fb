/*
 * Merges the equipped or previewed items into one set of templates and publishes them as arrays,
 * indexed by the enums. Each update follows the same path: take what the item has, rebuild
 * ArmourPieces, then raise onCostumeChanged, so listeners read a finished set. A preview works on
 * the same fields and leaves the loadout itself alone.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>The templates of the hero's outfit. A slot that an item lacks keeps the piece of the last item that had one.</summary>
public sealed class HeroCostume : Component
{
    public ArmourPiece? fullWig;
    public ArmourPiece? hatWig;
    public ArmourPiece? helmetWig;
    public ArmourPiece? hatWigAlt;
    public ArmourPiece? naked;
    public ArmourPiece? pants;
    public ArmourPiece? kevlar;
    public ArmourPiece? helmet;
    public ArmourPiece? roboVexmor;

    public event Action? onCostumeChanged;

    /// <summary>By <see cref="ArmourPieceId"/>; none until the loadout has been read.</summary>
    public ArmourPiece?[]? ArmourPieces { get; set; }

    /// <summary>By <see cref="WigId"/>.</summary>
    public ArmourPiece?[]? Wigs { get; set; }

    public void UpdateCostumeFromLoadout(bool newItemEffect = false)
    {
        if (LoadoutManager.equippedKevlar is { } item)
            Take(item);
        else
            Wigs = [fullWig, hatWig, helmetWig, hatWigAlt];
        // No helmet item, or one without a piece, keeps the template that is already there.
        helmet = LoadoutManager.equippedHelmet?.helmet ?? helmet;
        Publish();
    }

    public void PreviewKevlarItem(KevlarItem item)
    {
        if (ArmourPieces is null)
            return;
        Take(item);
        Publish();
    }

    public void PreviewHelmetItem(HelmetItem item)
    {
        if (ArmourPieces is null)
            return;
        helmet = item.helmet ?? helmet;
        Publish();
    }

    protected override void OnCreate()
    {
        UpdateCostumeFromLoadout();
        LoadoutManager.onKevlarChanged += UpdateCostumeFromLoadout;
        LoadoutManager.onHelmetChanged += UpdateCostumeFromLoadout;
    }

    protected override void OnDestroy()
    {
        LoadoutManager.onKevlarChanged -= UpdateCostumeFromLoadout;
        LoadoutManager.onHelmetChanged -= UpdateCostumeFromLoadout;
    }

    private void Take(KevlarItem item)
    {
        (naked, pants, kevlar, roboVexmor) = (item.naked ?? naked, item.pants ?? pants, item.kevlar ?? kevlar, item.robo ?? roboVexmor);
        (fullWig, hatWig) = (item.fullWig ?? fullWig, item.hatWig ?? hatWig);
        (helmetWig, hatWigAlt) = (item.helmetWig ?? helmetWig, item.hatWigAlt ?? hatWigAlt);
        // Wigs are the item's own, without the fallback that the fields get, so a style it lacks
        // leaves that slot bare.
        Wigs = [item.fullWig, item.hatWig, item.helmetWig, item.hatWigAlt];
    }

    private void Publish()
    {
        // The order has to match ArmourPieceId, because the controller reads the array by the id's
        // number.
        ArmourPieces = [naked, pants, kevlar, helmet, roboVexmor];
        onCostumeChanged?.Invoke();
    }
}
