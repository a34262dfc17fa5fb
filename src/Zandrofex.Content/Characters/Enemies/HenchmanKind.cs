namespace Zandrofex.Content.Characters;

/// <summary>
/// A kind of henchman in a few words. Vary one with <c>with</c> and keep what it builds:
/// <c>field ??= (HenchmanKinds.Gunner with { Dress = Parka }).Build()</c>.
/// </summary>
public sealed record HenchmanKind(HenchmanMoves Moves)
{
    // Spawns halve the chance while the hero runs, and the hat must be certain then too.
    private const float AlwaysHatted = 2f;

    public Dress Dress { get; init; } = Dress.Standard;

    /// <summary>What gives the kind its silhouette, with each piece on a <see cref="Bone"/>.</summary>
    public Action<Model>? Gear { get; init; }

    /// <summary>Held in the right hand: grip at the origin, barrel along +Z.</summary>
    public (Model Model, Xyz Muzzle)? Weapon { get; init; }

    public Gunnery? Gunnery { get; init; }

    /// <summary>The seconds that he waits between attacks, at most.</summary>
    public float Patience { get; init; } = 2f;

    public float Health { get; init; } = 2f;

    public int Coins { get; init; } = 1;

    /// <summary>Without it he wears a hat only if his step says so.</summary>
    public bool Hatted { get; init; }

    /// <summary>Adds what the rest cannot describe.</summary>
    public Action<EnemyFrame>? Finish { get; init; }

    public Enemy Build([System.Runtime.CompilerServices.CallerMemberName] string name = "") => Template.Build(name, root =>
    {
        var frame = new EnemyFrame(root, Health, Coins);
        var skin = HenchmanModel.AddTo(frame.Model, HenchmanModel.Rig.Skin(Looks(), name));
        frame.Show(skin);
        AddTargets(frame);
        Characterise(frame.Enemy, skin);
        frame.Enemy.hatNode = frame.Model.Bone(Bone.Helmet).Transform;
        frame.Animate(Moves.Clips, HenchmanClips.Fly);
        if (Gunnery is not null)
            frame.Arm(Gunnery, EnemyFrame.AddMuzzle(frame.Model.Bone(Bone.WeaponRight), Weapon?.Muzzle ?? default));
        root.Add(new Henchman { enemy = frame.Enemy, moves = Moves });
        Finish?.Invoke(frame);
        return frame.Enemy;
    });

    private static void AddTargets(EnemyFrame frame)
    {
        var trunk = new CapsuleCollider { Radius = .36f, Height = 1.4f, Centre = Vector3.Down * .3f };
        frame.AddTarget(frame.Model.AddChild("Trunk", Vector3.Up), trunk, VictomType.Enemy, ImpactEffects.Enemy);
        var head = frame.Model.Bone(Bone.Head).AddChild("Skull", Vector3.Up * .21f);
        // The head replaces the trunk as a shot's victim only if its multiplier is the higher.
        frame.AddTarget(head, new SphereCollider { Radius = .25f }, VictomType.EnemyHead, ImpactEffects.Head).damageMultiplier = 2f;
    }

    private Model Looks()
    {
        var looks = HenchmanModel.Body(Dress.Accent);
        Dress.Gear?.Invoke(looks);
        Gear?.Invoke(looks);
        if (Weapon is { } weapon)
            looks.Add(weapon.Model).At(HenchmanModel.Rig[Bone.WeaponRight]).On(Bone.WeaponRight);
        return looks;
    }

    private void Characterise(Enemy enemy, Renderer skin)
    {
        (enemy.flailRenderer, enemy.blinkyEyes, enemy.isCountedAsHenchman) = (skin, true, true);
        (enemy.hatPrefab, enemy.randomiseHat, enemy.hatChance) = (Dress.Hat, Hatted, AlwaysHatted);
        (enemy.splineSpeed, enemy.faceSplineDirection) = ((float)HenchmanMoves.Dash.Speed, true);
        (enemy.noHatAttackInterval, enemy.hatAttackInterval) = (new(0f, Patience), new(0f, Patience / 2f));
        (enemy.spawn, enemy.hurtAlive, enemy.hurtDead) = (EnemySounds.Shout, EnemySounds.Hurt, EnemySounds.Hurt);
        (enemy.death, enemy.deathExplosion) = (EnemySounds.Death, EnemySounds.Fall);
    }
}
