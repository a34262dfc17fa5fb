/*
 * Swaps up to four held parts of a weapon for copies of other models. ReplaceGun handles the parts
 * that carry a muzzle and emitter, and Replace the plain ones. Both write through ref parameters
 * straight into the weapon's fields.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Replaces the held parts of the model. The muzzles and emitters are found again by their names.</summary>
public sealed class ModelModifier : WeaponModifier
{
    public SceneObject? modelPrimary;
    public SceneObject? modelSecondary;
    public SceneObject? dualModelPrimary;
    public SceneObject? dualModelSecondary;

    protected override void ModifyInternal(Weapon weapon)
    {
        ReplaceGun(weapon, modelPrimary, ref weapon.primaryAttachment, ref weapon.muzzel, ref weapon.fireParticles);
        Replace(weapon, modelSecondary, ref weapon.secondaryAttachment);
        ReplaceGun(weapon, dualModelPrimary, ref weapon.dualPrimaryAttachment, ref weapon.dualMuzzel, ref weapon.dualFireParticles);
        Replace(weapon, dualModelSecondary, ref weapon.dualSecondaryAttachment);
    }

    private static void ReplaceGun(
        Weapon weapon, SceneObject? model, ref Transform? part, ref Transform? muzzle, ref SharedParticleEmitter? particles)
    {
        // The names are read first, because Replace destroys the old part at once, along with any
        // muzzle or emitter beneath it.
        var (muzzleName, particlesName) = (muzzle?.SceneObject.Name, particles?.SceneObject.Name);
        if (Replace(weapon, model, ref part) is not { } gun)
            return;

        if (muzzleName is not null)
            muzzle = gun.FindChildRecursive(muzzleName);
        if (particlesName is not null)
            particles = gun.FindChildRecursive(particlesName)?.Get<SharedParticleEmitter>();
    }

    private static Transform? Replace(Weapon weapon, SceneObject? model, ref Transform? part)
    {
        // Without a model the weapon keeps its part, and the null tells ReplaceGun to leave muzzle
        // and emitter alone.
        if (!model.Exists())
            return null;

        var replacement = model.Instantiate(weapon.Transform.Position, weapon.Transform.Rotation, weapon.Transform);
        // When the part is the weapon's own transform, destroying it would take the whole weapon
        // along, so the copy is only added beneath it.
        if (part.Exists() && part != weapon.Transform)
        {
            replacement.Name = part.SceneObject.Name;
            part.SceneObject.DestroyNow();
        }

        return part = replacement.Transform;
    }
}
