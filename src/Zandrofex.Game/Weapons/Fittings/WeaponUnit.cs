/*
 * Holds the references and aim settings of one gun as plain data, with no behaviour of its own;
 * muzzels starts as an empty list.
 */
namespace Zandrofex.Game.Weapons;

/// <summary>Describes the parts of one gun of a weapon.</summary>
public sealed class WeaponUnit : Component
{
    public float adjustAimAngle;
    public bool lookAtTarget = true;
    public Transform? hideWhenEmpty;
    public Transform? showWhenAiming;
    public Transform? hideWhenAiming;
    public Transform? primaryAttachment;
    public Transform? secondaryAttachment;
    public List<Transform> muzzels = [];
    public SharedParticleEmitter? bulletCasings;
}
