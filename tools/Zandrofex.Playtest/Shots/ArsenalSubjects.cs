/*
 * Photographs weapons, costumes, effects and enemy shots, each subject in a scene it sets up
 * itself. Guns and costumes are laid out on a ModelStand, firing and enemy shots play in the
 * hero's yard, and effects get a camera of their own. Weapons and costumes are found by reflection
 * over the properties of their libraries, so a new property there is photographed without a change
 * here. Input is fed as a player's would be, and a button stays down until it is released.
 */
namespace Zandrofex.Playtest;

/// <summary>The weapons, the enemies' shots with their marker, and the shared effects at the distance of a fight.</summary>
internal sealed class ArsenalSubjects : ISubjects
{
    private const float FightDistance = 34f;
    private const int RackSize = 16;

    public string Family => "arsenal";

    public IEnumerable<Subject> All =>
        [new("Guns", ShootGuns), new("Firing", ShootFiring), new("Costumes", ShootCostumes), new("Effects", ShootEffects), new("Shots", ShootShots)];

    private static void ShootGuns(Studio studio)
    {
        studio.Game.StartManagers();
        var stand = new ModelStand(studio);
        // Racks hold 16 weapons in four columns; the last takes what is left, so 20 would make
        // racks of 16 and 4.
        foreach (var (index, rack) in TemplatesOf<Weapon>(typeof(Guns)).Chunk(RackSize).Index())
            stand.Racked($"rack-{index + 1}", columns: 4, rack);
        stand.Showing(
            "enemy-shots", yaw: 140f, [EnemyShots.Bullet, EnemyShots.DangerBullet, EnemyShots.DangerLob, EnemyShots.Grenade, EnemyShots.Missile]);
    }

    private static void ShootFiring(Studio studio)
    {
        var hero = HeroSubjects.BuildYard(studio);
        HeroSubjects.Enter(hero, HeroAnimationStates.CoverStand);
        AddBeach(z: 25);
        InputFeed.MovePointer(Display.Size * new Vector2(.75f, .5f));
        // The cast needs each property of Guns to be a Weapon; another type would throw here,
        // where TemplatesOf would pass over it.
        foreach (var gun in typeof(Guns).GetProperties())
        {
            hero.ChangeWeaponFromPrefab((Weapon)gun.GetValue(null)!, newWeaponAnimation: false);
            studio.Game.RunSeconds(1.5f);
            var weapon = hero.Weapon!;
            InputFeed.SetButton(MouseButton.Left, true);
            // Such a weapon fires when the button comes up, so it is held for 0.6 seconds,
            // photographed while aiming, and then released. The others fire with the button still
            // down.
            if (weapon.triggerType == TriggerType.TriggerReleased)
            {
                studio.Game.RunSeconds(.6f);
                studio.Snap($"{gun.Name}-aiming");
                InputFeed.SetButton(MouseButton.Left, false);
            }

            // An automatic weapon gets time for a burst, others just enough to catch the single
            // shot: at 60 frames a second, 42 frames against 8.
            studio.Game.RunSeconds(weapon.automatic ? .7f : .13f);
            studio.Snap(gun.Name);
            // Without this the next gun would be drawn with the trigger already held.
            InputFeed.SetButton(MouseButton.Left, false);
        }
    }

    private static void ShootCostumes(Studio studio)
    {
        var stand = new ModelStand(studio);
        var wardrobe = typeof(Costumes).GetProperties().Select(property => (Costume)property.GetValue(null)!);
        foreach (var (index, rail) in wardrobe.Chunk(7).Index())
        {
            // Built into an array once, because the front and side pictures show the same
            // mannequins.
            SceneItem[] mannequins = [.. rail.Select(costume => Template.Build("Mannequin", root => { root.AddModel("Model", costume.Mannequin); }))];
            stand.Showing($"front-{index + 1}", yaw: 150f, mannequins);
            stand.Showing($"side-{index + 1}", yaw: 65f, mannequins);
        }
    }

    private static void ShootEffects(Studio studio)
    {
        studio.Game.StartManagers();
        Lighting.Current = OceanLight.Noon;
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 23f });
        camera.Transform.SetPose(new Vector3(0f, 4.5f, -FightDistance), Quaternion.Euler(2f, 0f, 0f));
        AddBeach(z: 0);

        EffectDefinition[][] rows =
        [
            [Fx.SmallExplosion, Fx.Explosion, Fx.BigExplosion],
            [Fx.BulletHit, Fx.EnemyHit, Fx.Headshot, Fx.WoodHit, Fx.Splinters, Fx.Splash, Fx.Poof, Fx.Sparkle],
        ];
        foreach (var row in rows)
        {
            foreach (var (index, effect) in row.Index())
            {
                // The first row, the explosions, is turned so that its forward axis points up; the
                // hits keep their default rotation. The rows are compared by reference.
                var rotation = row == rows[0] ? Quaternion.LookRotation(Vector3.Up) : Quaternion.Identity;
                // Spreads a row evenly and centred over 22 units: three effects stand at x -7.33,
                // 0 and 7.33, and eight run from -9.625 to 9.625.
                effect.SpawnEffect(new Vector3(22f * ((index + .5f) / row.Length - .5f), 1.2f, 0f), rotation);
            }

            // The waits add up to pictures at 0.07, 0.27 and 0.67 seconds after the effects start,
            // named after the first effect in the row.
            foreach (var (moment, seconds) in new[] { .07f, .2f, .4f }.Index())
            {
                studio.Game.RunSeconds(seconds);
                studio.Snap($"{row[0].SceneObject.Name}-{moment + 1}");
            }

            // Leaves the row time to die down before the next one starts in the same place.
            studio.Game.RunSeconds(2f);
        }
    }

    private static void ShootShots(Studio studio)
    {
        var hero = HeroSubjects.BuildYard(studio);
        HeroSubjects.Enter(hero, HeroAnimationStates.CoverStand);
        AddBeach(z: 25);
        var henchman = new SceneObject("Henchman");
        henchman.Transform.SetPose(new Vector3(5f, 0f, 22f), Quaternion.Euler(0f, 190f, 0f));
        HenchmanModel.AddTo(henchman);
        // FireMarked launches from this point, 1.1 up and 0.7 in front of the henchman, who is a
        // model placed by hand and turned towards the hero.
        var muzzle = henchman.AddChild("Muzzle", new Vector3(0f, 1.1f, .7f)).Transform;
        InputFeed.MovePointer(Display.Size * new Vector2(.66f, .5f));
        studio.Game.RunSeconds(1.5f);

        foreach (var gun in new[] { Guns.SubMachineGun, Guns.Shotgun })
        {
            hero.ChangeWeaponFromPrefab(gun, newWeaponAnimation: false);
            InputFeed.SetButton(MouseButton.Left, true);
            studio.Game.RunSeconds(gun.automatic ? .55f : .1f);
            studio.Snap(gun.SceneObject.Name);
            InputFeed.SetButton(MouseButton.Left, false);
            studio.Game.RunSeconds(1f);
        }

        foreach (var kind in new Projectile[] { EnemyShots.DangerBullet, EnemyShots.DangerLob, EnemyShots.Missile })
            FireMarked(studio, kind, muzzle, hero);
    }

    private static void FireMarked(Studio studio, Projectile kind, Transform muzzle, Hero hero)
    {
        void After(float seconds, string moment)
        {
            studio.Game.RunSeconds(seconds);
            studio.Snap($"{kind.SceneObject.Name}-{moment}");
        }

        var marker = ObjectPoolManager.InstantiatePooled(DangerMarker.Template, muzzle.Position, Quaternion.Identity)!;
        marker.StartDangerWarning(muzzle, timeTillLaunch: .3f, delay: 0f);
        After(.17f, "charging");
        var shot = ObjectPoolManager.InstantiatePooled(kind, muzzle.Position, muzzle.Rotation)!;
        shot.Launched(new WeaponProjectileInfo { targetingInfo = new TargetingInfo(hero.EnemyAimPosition, hero.Shootable, false) });
        marker.SetProjectile(shot);
        // Read after Launched, which gives the shot its target. The pictures come at 40 and 85
        // percent of the flight: for one of 2 seconds, after 0.8 and 1.7.
        var flight = shot.GetInterceptionTime();
        After(flight * .4f, "flying");
        After(flight * .45f, "arriving");
        // Lets the shot land and its effects pass before the next kind is fired.
        studio.Game.RunSeconds(2f);
    }

    private static void AddBeach(double z)
    {
        var coast = new Seascape(seed: 1);
        coast.AddOpenSea(0, 0);
        coast.AddSandBar(0, z, width: 30, depth: 20);
        var beach = new SceneObject("Beach");
        coast.AddTo(beach);
        // Lowers the whole coast by SandHeight, so that whatever lies at that height comes to y 0,
        // the level the scenes are built on.
        beach.Transform.Position = Vector3.Down * (float)Seascape.SandHeight;
    }

    /// <summary>
    /// OfType drops nulls and properties of other types, so a library may hold more than templates
    /// of T.
    /// </summary>
    private static SceneItem[] TemplatesOf<T>(Type library) where T : SceneItem =>
        [.. library.GetProperties().Select(property => property.GetValue(null)).OfType<T>()];
}
