/*
 * Keeps a weapon's chosen skin as a saved index into its child WeaponSkinItem components, so
 * reordering those children changes which skin the index means.
 */
namespace Zandrofex.Game.Economy;

public sealed partial class WeaponItem
{
    public WeaponSkinItem[] Skins => [.. GetAllInChildren<WeaponSkinItem>(includeInactive: true)];

    public int SkinIndex
    {
        get => GlobalDataManager.Get(SkinKey, 0);
        set => GlobalDataManager.Set(SkinKey, value);
    }

    public string skinId => $"{ItemId}_{GetCurrentSkin()?.skinId ?? "DEFAULT"}";

    private string SkinKey => ItemId + "_SkinIndex";

    public void SetSkin(WeaponSkinItem skin) => SetSkin(skin.skinId);

    public void SetSkin(string skinId)
    {
        var index = Array.FindIndex(Skins, skin => skin.skinId == skinId);
        if (index >= 0)
            SkinIndex = index;
        OnChanged();
    }

    public WeaponSkinItem? GetCurrentSkin()
    {
        var skins = Skins;
        if (skins.Length == 0)
            return null;

        // With three skins, a saved index of 3 is out of range; it is set back to 0 and saved
        // before the look-up.
        if (SkinIndex < 0 || SkinIndex >= skins.Length)
            SkinIndex = 0;
        return skins[SkinIndex];
    }
}
