/*
 * Builds shootable buildings that are whole until their health runs out and then fly apart. Build
 * puts one Health on the root, a hit box with its explosion under "Core", and the visible models
 * under "Pieces", where AddPiece gives each its own collider and body. When the health dies,
 * StartOnDeath starts the sequence that throws those pieces about. Each named building is built on
 * first read and then kept, so later reads share one template.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Worlds;

/// <summary>Buildings that blow up, kill whoever is near and come down in pieces. Each stands on its origin.</summary>
public static class Structures
{
    public const string Bullseye = "Bullseye";

    /// <summary>The height of the watchtower's floor.</summary>
    public const double TowerDeck = 2.6;

    /// <summary>
    /// Three drums .9 high stand at 0, .9 and 1.8, so they end at 2.7, the height where the cap's
    /// profile begins with the same radius of 1.4.
    /// </summary>
    public static Health FuelTank => field ??= Build(nameof(FuelTank), health: 10f, core: (3, 3.2, 3),
    [
        .. Enumerable.Range(0, 3).Select(i => Model.Of(m => m.Cylinder(i == 1 ? Yellow : Red, 1.4, .9, sides: 12, bevel: .06).Standing(0, i * .9, 0))),
        Model.Of(m => m.Lathe(Silver, 12, (1.4, 2.7), (1, 3.1), (.3, 3.25), (.3, 3.5))),
        Model.Of(m => m.Tube(Steel, 6, ((1.7, 0, 0), .14), ((1.7, 2.3, 0), .14), ((1.3, 2.5, 0), .14))),
    ]);

    /// <summary>
    /// One leg and one brace are modelled, then turned by 0, 90, 180 and 270 degrees to make four
    /// pieces. The deck is .2 thick and centred .1 below TowerDeck, so its top lies exactly at 2.6.
    /// </summary>
    public static Health Watchtower => field ??= Build(nameof(Watchtower), health: 4f, core: (2, TowerDeck - .3, 2),
    [
        .. Enumerable.Range(0, 4).Select(i => Model.Of(m => m.Group(() =>
        {
            m.Beam(DarkWood, (1.1, 0, 1.1), (.9, TowerDeck, .9), .2, .2);
            m.Beam(Wood, (-1, .3, 1.1), (.9, TowerDeck - .3, .95), .1, .14);
        }).Turned(0, i * 90, 0))),
        Model.Of(m => m.Box(PaleWood, 2.6, .2, 2.6, .03).At(0, TowerDeck - .1, 0)),
        Model.Of(m => m.Add(Cargo.FuelBarrel).Standing(0, 0, -1.3)),
    ]);

    /// <summary>
    /// Discs of radius .6, .4 and .2, each .04 further towards -Z so that the smaller ones are not
    /// hidden in the larger.
    /// </summary>
    public static Model BullseyeModel => Model.Of(m => m.Each(3, i =>
        m.Cylinder(i == 1 ? White : Red, .6 - i * .2, .06, sides: 14).AlongZ().At(0, 0, -.04 * i).Glowing()));

    /// <param name="core">The size of the box that takes the shots.</param>
    /// <param name="pieces">Each modelled where it is in the whole.</param>
    public static Health Build(string name, float health, Xyz core, Model[] pieces) => Template.Build(name, root =>
    {
        root.Layer = Layers.IndexOf(LayerRules.Prop);
        var life = root.Add(new Health { maxHealth = health });
        // Raised by half its height, so that the box rests on the origin: a core 3.2 high is
        // centred at 1.6.
        var heart = root.AddChild("Core", Vector3.Up * core.Y / 2f);
        var target = heart.Add(new Shootable { Collider = heart.Add(new BoxCollider { Size = core }), Health = life, impactEffects = ImpactEffects.Metal });
        // Hangs .1 clear of the core's -Z face and starts switched off; whoever wants it shown
        // must find it by the name Bullseye and switch it on.
        heart.AddModel(Bullseye, BullseyeModel, at: (0, 0, -core.Z / 2 - .1)).SceneObject.SetActive(false);
        heart.Add(new ChainReaction { Shootable = target, warhead = Warheads.Blast, warheadEffect = Fx.BigExplosion.SceneObject });
        root.Add(new CoinsOnDeath { health = life, coinPrefab = Coins.Coin, quantity = 6, spawnPoint = heart.Transform });

        var shell = root.AddChild("Pieces");
        // ToList adds the pieces once, here; the list is read twice below, and a lazy query would
        // add them again each time. At least one piece is needed, since the first renderer is
        // taken by index.
        var renderers = pieces.Select(piece => AddPiece(shell, piece, life)).ToList();
        shell.Add(new DestructibleObject
        {
            health = life, blinkoutEffect = Blinks.Corpse, deathClip = ImpactSounds.Collapse,
            rendererExtra = shell.Add(new RendererExtra { Renderer = renderers[0], preCachedRenderers = [.. renderers.Skip(1)] }),
        });
        var blast = root.AddChild("Blast").Add(new SequencedExplodingStructure
        {
            structureRoot = shell, explosionForce = 13f, explosionRadias = 12f, upwardsModifer = .5f,
        });
        // Added after the sequence, because it needs the finished step to hook to the death.
        root.Add(new StartOnDeath { health = life, step = blast });
        return life;
    });

    private static MeshRenderer AddPiece(SceneObject shell, Model piece, Health life)
    {
        var bounds = piece.All.Bounds;
        // The node sits at the piece's centre and the model is shifted back by as much, so the
        // piece looks unmoved but tumbles about its own middle.
        var node = shell.AddChild("Piece", bounds.Centre);
        node.Layer = Layers.IndexOf(LayerRules.Debris);
        // Four fifths of the true size, which keeps the boxes of touching pieces from pressing on
        // each other.
        node.Add(new BoxCollider { Size = bounds.Size * .8f });
        node.Add(new Body { IsKinematic = true, mass = 80f });
        var renderer = node.AddModel("Model", piece, at: -bounds.Centre);
        // The pieces share the building's one health, so a hit on the core flashes them all.
        node.Add(new DamageEffect { health = life, Renderer = renderer, damageAnimation = Fx.HitFlash });
        return renderer;
    }
}
