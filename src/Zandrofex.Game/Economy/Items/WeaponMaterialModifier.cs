namespace Zandrofex.Game.Economy;

/// <summary>Swaps materials throughout a weapon. Each pair sees what the pairs before it have done.</summary>
public sealed class WeaponMaterialModifier : WeaponModifier
{
    public List<MaterialPair> swapMaterials = [];

    protected override void ModifyInternal(Weapon weapon)
    {
        foreach (var renderer in weapon.GetAllInChildren<Renderer>(includeInactive: true))
        {
            foreach (var pair in swapMaterials)
            {
                if (renderer.SharedMaterial == pair.Key)
                    renderer.SharedMaterial = pair.Value;
            }
        }
    }
}

/// <summary>A material, and the one that replaces it.</summary>
public readonly record struct MaterialPair(Material Key, Material Value);
