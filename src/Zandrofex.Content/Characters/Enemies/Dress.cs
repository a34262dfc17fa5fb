namespace Zandrofex.Content.Characters;

/// <summary>What the henchmen of one place wear.</summary>
/// <param name="Gear">Adds to the body, with each piece on a <see cref="Bone"/>.</param>
/// <param name="Headgear">The hat that can be shot off, in the space of the Helmet node.</param>
public sealed record Dress(string Name, Colour Accent, Action<Model>? Gear = null, Model? Headgear = null)
{
    private const float HatMass = 20f;

    public static Dress Standard { get; } = new(nameof(Standard), Palette.EnemyAccent);

    public EnemyHat Hat => field ??= Template.Build($"{Name} hat", root =>
    {
        root.Layer = Layers.IndexOf(Constants.Layers.Enemy);
        var model = root.AddModel("Model", Headgear ?? HenchmanModel.Hat(Accent));
        var health = root.Add(new Health { maxHealth = .1f, deathEffect = ActorEffects.HatOff.SceneObject });
        var body = root.Add(new Body { IsKinematic = true, mass = HatMass, bounciness = .5f });
        return root.Add(new EnemyHat
        {
            health = health, Rigidbody = body, coinPrefab = Coins.Coin, deathObjectiveEvent = "HatHit", blinkout = Blinks.Corpse,
            hatHitCallout = Callouts.HatHit, rendererExtra = root.Add(new RendererExtra { Renderer = model }),
            shootable = root.Add(new Shootable
            {
                Collider = root.Add(new SphereCollider { Radius = .24f, Centre = Vector3.Up * .16f }), Health = health, Rigidbody = body,
                victomType = VictomType.Hat, impactEffects = ImpactEffects.Metal, isTarget = false,
            }),
        });
    });
}
