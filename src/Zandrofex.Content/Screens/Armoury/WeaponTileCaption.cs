/*
 * Checks the tile's weapon each late update, leaving name and mark untouched while there is none.
 */
namespace Zandrofex.Content.Screens;

/// <summary>Names a tile's weapon, and marks it while the hero carries it.</summary>
public sealed class WeaponTileCaption : Component
{
    public InventoryItemCarouselElement tile = null!;
    public Label name = null!;
    public SceneObject equippedMark = null!;

    private (WeaponItem? Weapon, string? Language) named;

    protected override void OnLateUpdate()
    {
        if (tile.WeaponItem is not { } weapon)
            return;

        equippedMark.SetActive(weapon.IsEquipped());
        var wanted = (weapon, LocalisationManager.GetCurrentLanguageCode());
        // The language is part of the comparison, so switching it renames the tile even when the
        // weapon stays the same.
        if (named == wanted)
            return;
        named = wanted;
        name.Text = weapon.GetLocalisedName();
    }
}
