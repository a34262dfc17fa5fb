/*
 * Supplies the parts that set one kind of henchman apart from another: weapons to hold, gear to
 * wear, and finishing steps that add working components. A weapon is a model paired with its
 * muzzle, and HenchmanKind.Build puts both on the right weapon bone. Gear draws straight into the
 * body's model before the skin is made. The finishing steps take the EnemyFrame and run last in
 * Build, when bones, targets and any launcher are already there.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>The weapons and gear that tell the kinds of henchman apart.</summary>
public static class HenchmanArms
{
    private static readonly Colour Sacking = Colour.Hex(0xE2C184);

    public static (Model, Xyz) Handgun => (Model.Of(m =>
    {
        m.Box(Steel, .09, .13, .42, .015).At(0, .13, .13);
        m.Box(Rubber, .07, .2, .1).At(0, 0, -.01);
    }), (0, .14, .36));

    public static (Model, Xyz) Mortar => (Model.Of(m =>
    {
        // The last two points turn back inside from the rim at .82 to .55, which leaves the mouth
        // hollow. The muzzle lies at that rim, so a longer barrel needs both changed.
        m.Lathe(Silver, 10, (0, -.25), (.13, -.18), (.14, .5), (.15, .62), (.24, .82), (.19, .82), (.1, .55)).Banded(Orange, .5, 1)
            .Smoothed(45).AlongZ().At(0, .14, 0);
        m.Cylinder(Gunmetal, .16, .09, sides: 10).AlongZ().At(0, .14, .12);
    }), (0, .14, .82));

    public static (Model, Xyz) RotaryGun => (Model.Of(m =>
    {
        m.Group(() =>
        {
            m.Cylinder(Silver, .04, .75, sides: 5).At(.085, .58, 0).Around(5);
            // Repeated makes two rings, at .55 and .85 along the barrels. The group is built
            // upright and laid along Z as a whole; the drum below stays outside it because it lies
            // across.
            m.Cylinder(Gunmetal, .145, .07).At(0, .55, 0).Repeated(2, 0, .3, 0);
            m.Cylinder(EnemyAccent, .17, .42, bevel: .03).At(0, .05, 0);
        }).AlongZ().At(0, .08, 0);
        m.Cylinder(Gold, .17, .2).AlongX().At(.02, -.14, .12);
    }), (0, .08, .98));

    /// <summary>
    /// The group's offset of .04 and .24 appears again in the muzzle, and the two must agree or
    /// rockets leave beside the tube.
    /// </summary>
    public static (Model, Xyz) RocketTube => (Model.Of(m => m.Group(() =>
    {
        m.Lathe(Silver, 10, (.22, -.85), (.14, -.62), (.14, .35), (.2, .42), (.2, .6)).Banded(EnemyAccent, .35, 1).Smoothed(40);
        m.Lathe(White, 8, (.16, .6), (.16, .72), (0, 1)).Banded(Red, .72, 2).Smoothed();
    }).AlongZ().At(.04, .24, 0)), (.04, .24, .9));

    /// <summary>
    /// As with the other gear, places are measured in the body's space and not from the bone; On
    /// only says which bone carries the piece.
    /// </summary>
    public static void AddShellRack(Model m) => m.Group(() =>
    {
        m.Box(Gunmetal, .86, .42, .24, .03).At(0, 1.2, -.36);
        m.Lathe(Orange, 8, (.11, 1.3), (.11, 1.62), (.11, 1.7), (.08, 1.86), (0, 1.98)).Banded(Cream, 1.62, 1.7)
            .Smoothed().At(.36, 0, -.36).Mirrored();
    }).On(Bone.Chest);

    public static void AddPauldrons(Model m)
    {
        m.Group(() =>
        {
            m.Dome(Silver, .25, sides: 8).Smoothed(50);
            m.Cone(EnemyAccent, .08, .2, sides: 6).At(0, .22, 0);
        }).Turned(0, 0, -28).At(.38, 1.22, 0).On(Bone.ShoulderRight).Mirrored();
        // Six pieces .085 apart run from -.21 to .215, so the row is nearly centred before it is
        // tilted and moved to the chest.
        m.Box(Gold, .06, .15, .05).At(-.21, 0, 0).Repeated(6, .085, 0, 0).Turned(0, 0, 35).At(0, 1.1, .24).On(Bone.Chest);
    }

    public static void AddGrenadeBelt(Model m)
    {
        m.Ball(Red, .12, sides: 6).Banded(Yellow, -.04, .04).Smoothed().At(0, .84, .3).Around(7).On(Bone.Hip);
        m.Profile(Orange, .09, .01, (.22, 1.7), (.26, 2), (.08, 1.86), (0, 2.08), (-.1, 1.86), (-.28, 1.98), (-.2, 1.66)).On(Bone.Head);
    }

    public static void AddSack(Model m) => m.Group(() =>
    {
        m.Blob(Sacking, 1, 1, .85, sides: 10).Smoothed().At(0, 1.45, -.55);
        m.Lathe(Sacking, 7, (.1, 1.9), (.2, 2.1)).At(0, 0, -.5);
        m.Cylinder(Gold, .22, .04, sides: 10).AlongX().At(.5, 1.45, -.55).Glowing().Mirrored();
    }).On(Bone.Chest);

    /// <summary>
    /// The kind must have a Gunnery, since the launcher required here is added by Arm, which Build
    /// calls before Finish.
    /// </summary>
    public static void AddThrownGrenade(EnemyFrame frame)
    {
        var grenade = frame.Model.Bone(Bone.WeaponRight).AddModel("Grenade", GunModels.GrenadeShape(Red, Yellow), at: (0, .14, 0));
        grenade.Transform.LocalScale = new Vector3(2f);
        var launcher = frame.Root.Require<EnemyBulletLauncher>();
        // The throwing clip already swings the arm, and the recoil would be added on top of it.
        launcher.playShootAnimation = false;
        grenade.SceneObject.Add(new EnemyThrowingWeapon { launcher = launcher, Renderer = grenade });
    }

    /// <summary>It takes the sting out of shots at his trunk, leaves his head bare, and is dropped at half health.</summary>
    public static void AddShield(EnemyFrame frame)
    {
        var shield = frame.Model.Bone(Bone.WeaponLeft).AddChild("Shield", new Vector3(0f, -.1f, .14f));
        frame.Show(shield.AddModel("Plate", Model.Of(m =>
        {
            m.Extrude(Silver, .08, .02, (-.45, .5), (-.45, -.35), (0, -.68), (.45, -.35), (.45, .5), (0, .58));
            m.Extrude(EnemyAccent, .03, 0, (0, -.3), (.33, .02), (.33, .28), (0, -.04), (-.33, .28), (-.33, .02)).At(0, 0, .05);
        })));
        // Shots at the plate do half damage. Its Shield kind also keeps Henchman.React from making
        // him flinch.
        var plate = frame.AddTarget(shield, new BoxCollider { Size = new Vector3(.9f, 1.1f, .14f) }, VictomType.Shield, ImpactEffects.Metal);
        (plate.damageMultiplier, plate.blocksPowerShots, plate.isTarget) = (.5f, true, false);
        // A ShieldCarrier has 4 health, so he drops it when 2 are left.
        shield.Add(new EnemyProp
        {
            enemy = frame.Enemy, Rigidbody = shield.Add(new Body { IsKinematic = true, mass = 20f }), dorpPropHealthPercent = .5f,
            dropSound = ImpactSounds.MetalCrash, objectiveEvent = "ShieldDrop",
        });
    }
}
