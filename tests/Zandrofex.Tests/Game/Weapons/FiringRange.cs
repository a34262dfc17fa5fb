/*
 * Provides the world, targets, shots and weapons that the weapon tests share. Managers have to be
 * running before anything is launched: Open starts them, and Launch then draws its projectile from
 * the object pool. Launch, Mount and Watch hand back lists that event handlers go on filling, so a
 * caller runs frames first and reads them afterwards.
 */
namespace Zandrofex.Tests.Game;

/// <summary>An empty world under the game's own layers, with dummies to shoot along +Z.</summary>
internal static class FiringRange
{
    public static Ray Downrange => new(Vector3.Zero, Vector3.Forward);

    public static void Open()
    {
        // The layers come first, because a dummy looks up its layer by name.
        LayerRules.Define();
        SceneItem[] managers =
            [LayerRules.Manager, Template.Of(new InputManager()), Template.Of(new TimeController()), Template.Of(new ObjectPoolManager())];
        new SceneObject("StartUp").Add(new InitialisationController
        {
            initialisationOrder = [.. managers.Select(InitialisationParameters.Singleton)],
        });
        // The frames let the controller bring up its managers before a test uses them.
        Frames.Run(2);
    }

    /// <summary>A ball of one metre with a body and health of its own.</summary>
    public static Shootable Dummy(float z, float x = 0f, float health = 10f, Shootable? part = null)
    {
        var root = new SceneObject("Dummy") { Layer = Layers.IndexOf(Constants.Layers.Enemy) };
        root.Transform.Position = new Vector3(x, 0f, z);
        // A caller can pass a part with its own flags, such as a friendly one. It is added last,
        // when its body, health and collider are already set.
        part ??= new Shootable();
        part.Rigidbody = root.Add(new Body { IsKinematic = true });
        part.Health = root.Add(new Health { maxHealth = health });
        part.Collider = root.Add(new SphereCollider { Radius = .5f });
        return root.Add(part);
    }

    /// <summary>
    /// The head shares the body's health and rigid body, so damage to either part lowers the same
    /// health and a death is the death of both.
    /// </summary>
    public static Shootable AddHead(Shootable body, Vector3 offset)
    {
        var head = body.SceneObject.AddChild("Head", offset);
        return head.Add(new Shootable
        {
            victomType = VictomType.EnemyHead, damageMultiplier = 2f, Health = body.Health, Rigidbody = body.Rigidbody,
            Collider = head.Add(new SphereCollider { Radius = .25f }),
        });
    }

    public static void Wall(Vector3 centre, Vector3 size) => new SceneObject("Wall").Add(new BoxCollider { Size = size, Centre = centre });

    public static WeaponProjectileInfo Shot(float damage = 1f, int power = 1)
    {
        var shot = new WeaponProjectileInfo { damage = damage, shotPower = power, shotRay = Downrange, speed = 50f, impactForce = 100f };
        // Changes that a caller makes through a with expression come after this, on a copy of the
        // initialised shot.
        shot.Initialise();
        return shot;
    }

    public static TargetingInfo At(float z) => new(new Vector3(0f, 0f, z), null, false);

    /// <summary>
    /// The list starts empty and receives impacts from this call on, so each call gives a count of
    /// its own.
    /// </summary>
    public static List<ImpactResult> Watch(Shootable shootable)
    {
        List<ImpactResult> results = [];
        shootable.onImpact += results.Add;
        return results;
    }

    public static float Lost(this Shootable dummy) => dummy.Health!.MaxHealth - dummy.Health.CurrentHealth;

    /// <summary>Launches from the origin, and returns the places at which the shot goes off.</summary>
    public static List<Vector3> Launch<T>(T template, TargetingInfo aim, out T flying) where T : Projectile
    {
        List<Vector3> detonations = [];
        var warhead = Template.Of(new FXWarhead());
        // The handler is attached before the launch, so a shot that goes off at once is listed
        // too.
        warhead.onDetonate += (_, place, _) => detonations.Add(place);
        flying = ObjectPoolManager.InstantiatePooled(template, Vector3.Zero, Quaternion.Identity)!;
        flying.Launched(Shot() with { targetingInfo = aim, warhead = warhead });
        return detonations;
    }

    /// <summary>Puts a weapon that fires plain bullets in the world, and lists its launches.</summary>
    public static Weapon Mount(Weapon weapon, out List<WeaponProjectileInfo> launches)
    {
        // A projectile chosen by the caller is kept; the plain bullet fills in when there is none.
        weapon.projectile ??= Template.Of(new Bullet());
        weapon.reloadWarning = false;
        launches = [];
        weapon.onPreLaunchedProjectile += launches.Add;
        return new SceneObject("Weapon").Add(weapon);
    }

    /// <summary>
    /// Runs a frame and then calls the weapon's late update by hand.
    /// </summary>
    public static void Flush(this Weapon weapon)
    {
        Frames.Run();
        weapon.WeaponLateUpdate();
    }
}
