/*
 * Adds optional parts and behaviour to a weapon that GunKit.Build has already made. Each method
 * changes the weapon in place and returns it, so calls can be chained. They need a built weapon
 * because they rely on its SceneObject, its gun body or its muzzle. A method that adds renderers
 * ends with Gathered, since the list made by Build would otherwise lack the new ones and they
 * would not blink or hide with the rest.
 */
namespace Zandrofex.Content.Arsenal;

/// <summary>The moving parts and extras that a built gun can be given.</summary>
public static class Fittings
{
    /// <summary>
    /// The middle of the bowstring at rest: the upper tip's position brought down to height 0.
    /// </summary>
    private static readonly Vector3 Nock = GunModels.BowTip.WithY(0f);

    /// <summary>
    /// Four cartridges, each 32 wide in a picture of 128, so a quarter of the texture is one round.
    /// </summary>
    private static Material Cartridges => field ??= new Material
    {
        Name = "Cartridges",
        MainTexture = Texture.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="128" height="64">
              <rect width="128" height="64" fill="#1D1630"/>
              <path d="M4 60V22L16 3L28 22V60zM36 60V22L48 3L60 22V60zM68 60V22L80 3L92 22V60zM100 60V22L112 3L124 22V60z" fill="#FFBE2B"/>
              <rect y="38" width="128" height="8" fill="#8C5530"/>
            </svg>
            """, 128, 64),
    };

    extension(Weapon weapon)
    {
        // FitGun adds the mesh to the gun before the muzzle, which makes the body child 0. Another
        // order there would make this return the wrong object.
        private SceneObject Body => weapon.primaryAttachment!.GetChild(0).SceneObject;

        /// <summary>Changes the gun for good, as a skin's modifiers change a copy of it.</summary>
        public Weapon Refitted(params WeaponModifier[] modifiers)
        {
            // The modifiers live on a child of their own and act at once, in the order given, so a
            // later one works on what an earlier one left.
            var bench = weapon.SceneObject.AddChild("Refit");
            foreach (var modifier in modifiers)
                bench.Add(modifier).Modify(weapon);
            return weapon.Gathered();
        }

        // Call it on a built weapon; a zoom set in the weapon's initializer is cleared by the
        // defaults.
        public Weapon WithScope(float zoom)
        {
            (weapon.ScopeZoom, weapon.ScopeTime, weapon.ScopeCanMove) = (zoom, .35f, false);
            return weapon;
        }

        public Weapon WithAimArc(GrenadeProjectile shell)
        {
            weapon.SceneObject.Add(new GrenadeTrajectoryLine { grenade = weapon, grenadeProjectile = shell, lineRendererPrefab = HeroShots.AimArc });
            return weapon;
        }

        /// <summary>The weapon is its own shot, so the hand is empty for a moment after each.</summary>
        public Weapon LeavingTheHand()
        {
            // Hides the body only, not the whole gun, so the muzzle stays as it was.
            weapon.hideWhenEmpty = weapon.Body.Transform;
            return weapon;
        }

        /// <summary>A second weapon, which fires from the same muzzle and reloads with the first.</summary>
        public Weapon WithSecond(Weapon second)
        {
            (second.muzzel, second.ammo, second.reloadWarning) = (weapon.muzzel, second.ammoMax, false);
            // The second weapon does not pass through Build here, which is why its muzzle and full
            // magazine are set by hand above.
            weapon.SceneObject.AddChild("Second weapon").Add(second);
            weapon.SceneObject.Add(new SecondaryWeapon { primaryWeapon = weapon, secondaryWeapon = second });
            return weapon;
        }

        public Weapon WornWith(Model pack)
        {
            // Replaces the whole attachment list, so an earlier entry would be lost.
            weapon.attachments = [new() { attach = weapon.SceneObject.AddPart("Pack", pack), attachPoint = HeroAttachPointId.Chest }];
            return weapon.Gathered();
        }

        public Weapon WithSpinning(Model barrels, Xyz axle)
        {
            // The barrels hang from the body and so kick with it. They turn about their own Z
            // axis, so the model must be centred on that axis and the axle must give its place on
            // the gun.
            var rotor = weapon.Body.AddPart("Barrels", barrels, axle);
            weapon.SceneObject.Add(new WeaponRotateTransform { weapon = weapon, rotationTransform = rotor, rotateSpeed = new Vector3(0f, 0f, 1100f) });
            return weapon.Gathered();
        }

        /// <summary>A window on each flank, in which the belt is seen to feed.</summary>
        public Weapon WithBelt(Vector3 rightWindow)
        {
            foreach (var side in (float[])[1f, -1f])
            {
                // A side of 1 keeps X and turns the quad by -90 degrees; -1 mirrors X and turns it
                // by 90, so that the two windows face opposite ways.
                var window = weapon.Body.AddChild("Belt", rightWindow.WithX(rightWindow.X * side));
                (window.Transform.LocalEulerAngles, window.Transform.LocalScale) = (new Vector3(0f, -90f * side, 0f), new Vector3(.165f, .11f, 1f));
                window.Tag = WeaponUIMount.NoOutlineTag;
                window.Add(new MeshRenderer { SharedMesh = Mesh.Quad(1f, 1f), SharedMaterial = Cartridges, CastsShadows = false });
            }

            // Takes the last renderer under the body, which is the window added last. A part with
            // a renderer added between the loop and this line would be scrolled in its place. A
            // scroll of .25 for each bullet moves the belt by one cartridge.
            var belt = weapon.Body.GetAllInChildren<MeshRenderer>(includeInactive: true)[^1];
            weapon.SceneObject.Add(new WeaponTextureScroll { weapon = weapon, weaponRenderer = belt, scrollPerBullet = .25f });
            return weapon.Gathered();
        }

        public Weapon LoadedWithChickens()
        {
            // Starts inactive, and is listed among the renderers all the same because Gathered
            // includes inactive objects.
            var next = weapon.Body.AddPart("Next chicken", Model.Of(m => m.Add(ShotModels.Chicken).Scaled(.8).Turned(0, 180, 0)), (0, .18, .66));
            next.SceneObject.SetActive(false);
            weapon.SceneObject.Add(new ChickenCannonLoading { weapon = weapon, loadingChickenRenderer = next.Require<Renderer>() });
            return weapon.Gathered();
        }

        /// <summary>Makes a bow of it: the other hand draws an arrow, which hits harder the longer it is held.</summary>
        public Weapon Strung(Colour fletching)
        {
            var (root, bow) = (weapon.SceneObject, weapon.Body.Transform);
            var hand = root.AddChild("Drawing hand");
            var arrow = hand.AddPart("Arrow", ShotModels.Arrow(fletching));
            // Hidden at first; as showWhenAiming it belongs to the aim.
            arrow.SceneObject.SetActive(false);
            (weapon.secondaryAttachment, weapon.showWhenAiming) = (hand.Transform, arrow);
            root.Add(new BowArrowAlignment { arrow = arrow, bow = bow });
            root.Add(new BowAlignment { arrow = arrow, bow = bow, weapon = weapon });

            var rest = weapon.Body.AddChild("Nock", Nock).Transform;
            // One half of the string for each tip; the lower tip is the upper one with its Y
            // negated.
            foreach (var tip in (Vector3[])[GunModels.BowTip, GunModels.BowTip.WithY(-GunModels.BowTip.Y)])
            {
                // The rod is 1 long and starts at the tip. Turning it by 90 or -90 degrees about X
                // points it at the middle, and scaling Z by the tip's height makes it just reach
                // there.
                var half = weapon.Body.AddPart("String", Model.Of(m => m.Rod(Palette.White, (0, 0, 0), (0, 0, 1), .008, sides: 4)), tip);
                (half.LocalRotation, half.LocalScale) = (Quaternion.Euler(90f * MathF.Sign(tip.Y), 0f, 0f), new Vector3(1f, 1f, MathF.Abs(tip.Y)));
                root.Add(new BowString { bow = weapon, bowString = half, arrorEnd = arrow, defaultPoint = rest });
            }

            // Power rises in a straight line with the charge: none gives .4 of the damage and .6
            // of the speed, half gives .7 and .8, and a full one gives all of both.
            root.Add(new WeaponChargePower
            {
                weapon = weapon, damageScalar = Curve.Linear((0f, .4f), (1f, 1f)), projectileSpeedScalar = Curve.Linear((0f, .6f), (1f, 1f)),
                cameraShakeAmplitdue = Curve.Linear((0f, 0f), (1f, .006f)), cameraShakeFrequency = Curve.Constant(9f),
            });
            return weapon.Gathered();
        }
    }
}
