/*
 * Describes each kind of henchman as a record of moves, weapon, gear, gunnery and numbers, without
 * building any enemy; that waits for HenchmanKind.Build. A kind is made on first use and then
 * shared, so vary it using a with expression, which copies it. The private stances feed the moves:
 * the first is how he stands on guard, and the attack clip goes from it to the second and back.
 * Most stances change a few fields of another, so an edit to Guard or Aim reaches them too.
 */
using static Zandrofex.Content.Characters.HenchmanClips;

namespace Zandrofex.Content.Characters;

/// <summary>The descriptions of the kinds of henchman, each known by its silhouette.</summary>
public static class HenchmanKinds
{
    public static HenchmanKind Gunner => field ??= new(new HenchmanMoves(Guard, Firing(Guard, Aim)))
    {
        Weapon = (Rifle.Painted(Palette.Steel), Rifle.Muzzle), Gunnery = Gunnery.Rifle,
    };

    /// <summary>
    /// The .6 lengthens the hold of the aim to cover the burst: five shots .13 s apart take .52 s.
    /// Raise it along with Burst or BurstInterval, or he lowers the gun while still firing.
    /// </summary>
    public static HenchmanKind BurstGunner => field ??= new(new HenchmanMoves(Guard, Firing(Guard, Aim, .6)))
    {
        Weapon = HenchmanArms.RotaryGun, Gear = HenchmanArms.AddPauldrons, Health = 4f, Coins = 2,
        Gunnery = new(EnemyShots.Tracer, EnemyShots.DangerTracer) { Burst = 5, BurstInterval = .13f, DangerShare = .4f },
    };

    public static HenchmanKind Lobber => field ??= new(new HenchmanMoves(Porting, Firing(Porting, Lobbing)))
    {
        // A hat doubles DangerShare, so a Lobber who wears one opens every volley with a marked
        // shot.
        Weapon = HenchmanArms.Mortar, Gear = HenchmanArms.AddShellRack, Patience = 2.5f, Coins = 2,
        Gunnery = new(EnemyShots.Lob, EnemyShots.DangerLob) { DangerShare = .5f, Sound = WeaponSounds.GrenadeLaunch, Impact = Fx.SmallExplosion },
    };

    public static HenchmanKind Grenadier => field ??= new(new HenchmanMoves(Hefting, Throwing(Hefting)))
    {
        // He has no Weapon, so the muzzle falls back to the weapon bone itself, where
        // AddThrownGrenade also hangs the grenade.
        Gear = HenchmanArms.AddGrenadeBelt, Patience = 5f, Coins = 2, Finish = HenchmanArms.AddThrownGrenade,
        Gunnery = new(EnemyShots.Grenade, EnemyShots.Grenade) { Sound = EnemySounds.Throw, Flash = null, Impact = Fx.Explosion },
    };

    public static HenchmanKind Rocketeer => field ??= new(new HenchmanMoves(Shouldering, Firing(Shouldering, Kneeling)))
    {
        Weapon = HenchmanArms.RocketTube, Patience = 5f, Health = 3f, Coins = 3,
        Gunnery = new(EnemyShots.Missile, EnemyShots.Missile) { Sound = WeaponSounds.RocketLauncher, Impact = Fx.Explosion },
    };

    public static HenchmanKind ShieldCarrier => field ??= new(new HenchmanMoves(Shielded, Firing(Shielded, Peeking)))
    {
        Weapon = HenchmanArms.Handgun, Gunnery = Gunnery.Rifle, Health = 4f, Coins = 3, Finish = HenchmanArms.AddShield,
    };

    /// <summary>Harmless, and worth catching.</summary>
    public static HenchmanKind Runner => field ??= new(new HenchmanMoves(Laden, attack: null))
    {
        Gear = HenchmanArms.AddSack, Health = 1f, Coins = 8,
    };

    private static Stance Porting => Guard with { RightHand = (.26, -.3, .28), RightAim = (-42, -55, 0) };

    /// <summary>
    /// Its pitch of -42 matches Porting, so only the yaw, from -55 to 0, swings the barrel round
    /// when he aims.
    /// </summary>
    private static Stance Lobbing => Aim with
    {
        Hips = (0, -.2, -.04),
        Chest = (-8, 38, 0),
        Head = (-16, 0, 0),
        RightHand = (.3, -.25, .22),
        RightAim = (-42, 0, 0),
    };

    /// <summary>
    /// A stance that places the left hand itself needs TwoHanded at 0, as here; the stances derived
    /// from such a one inherit it.
    /// </summary>
    private static Stance Hefting => Guard with
    {
        TwoHanded = 0,
        RightHand = (.56, .12, .22),
        RightAim = default,
        RightElbow = (1, -1, 0),
        LeftHand = (-.42, -.28, .1),
    };

    private static Stance Shouldering => Guard with
    {
        Chest = (2, 0, 6),
        TwoHanded = 0,
        RightHand = (.42, .1, .2),
        RightAim = (-28, 35, 0),
        RightElbow = (1, -1, 0),
        LeftHand = (-.44, -.3, .12),
    };

    /// <summary>
    /// The hips sink by .26 while the feet part, right one back and left one forward, and the left
    /// hand comes up to the front.
    /// </summary>
    private static Stance Kneeling => Shouldering with
    {
        Hips = (0, -.26, 0),
        RightAim = (-8, 0, 0),
        RightFoot = (.26, 0, -.3),
        LeftFoot = (-.24, 0, .26),
        LeftHand = (.02, .05, .42),
    };

    private static Stance Shielded => Guard with
    {
        Chest = (10, 16, 0),
        TwoHanded = 0,
        LeftHand = (-.12, -.2, .42),
        LeftAim = default,
        RightHand = (.56, .02, .16),
        RightAim = (-60, 10, 0),
    };

    /// <summary>
    /// The shield hand moves aside from -.12 to -.26 as the gun hand goes forward from .16 to .5,
    /// so he opens his guard to shoot.
    /// </summary>
    private static Stance Peeking => Shielded with
    {
        Chest = (6, -8, -8),
        LeftHand = (-.26, -.24, .38),
        RightHand = (.48, .1, .5),
        RightAim = default,
    };

    /// <summary>
    /// Runner has no attack and no Gunnery, so Build gives him no launcher and this is his only
    /// stance. Both hands and elbows mirror each other.
    /// </summary>
    private static Stance Laden => Guard with
    {
        Chest = (20, 0, 0),
        TwoHanded = 0,
        RightHand = (.26, .2, .2),
        LeftHand = (-.26, .2, .2),
        RightElbow = (1, -1, .2),
        LeftElbow = (-1, -1, .2),
    };
}
