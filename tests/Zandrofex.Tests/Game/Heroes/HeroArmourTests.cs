/*
 * Checks how the hero loses armour, dies, revives and changes body. HeroYard sets up a hero in a
 * given state, with his armour and a path along which he runs. Tests hurt him directly through his
 * armour, or place trigger volumes on the path and run frames until he has passed them. Positions
 * along X serve as the clock for those volumes, so their spacing and the points of checking belong
 * together.
 */
namespace Zandrofex.Tests.Game;

public sealed class HeroArmourTests
{
    [Fact]
    public void HitsTakeTheHelmetThenTheVestThenHisLife() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.Run);
        yard.Armour.Damage();
        // The hit makes the hero invulnerable, yet the next Damage call still takes a layer.
        // Damage itself therefore does not heed that flag.
        Assert.True(yard.Armour is { FullArmour: false, HasArmour: true } && yard.Hero.IsInvulnerable);
        // The lost piece is left in the scene as an object that has both a Body and a
        // RecycleObject.
        Assert.NotNull(SceneObject.FindComponent<RecycleObject>()?.Get<Body>());
        yard.Armour.Damage();
        Assert.True(yard.Armour is { HasArmour: false, IsAlive: true });
        Assert.Same(Costumes.Standard.Naked.heroMesh, yard.Hero.Renderer.SharedMesh);
        yard.Armour.Damage();
        Assert.True(yard.Hero is { IsAlive: false, CurrentState: HeroAnimationStates.Death, CanShoot: false, Speed: 0f });
    });

    [Fact]
    public void HeFlinchesWhenHurtForAsLongAsHisFlinchIsOn() => Fresh.Run(() =>
    {
        var hero = new HeroYard(HeroAnimationStates.Run).Hero;
        // The flinch plays on the animator's last layer, so a layer added after it would make this
        // index point at the wrong one.
        var flinchLayer = hero.Animator.controller!.Layers.Count - 1;
        hero.Hurt();
        Frames.Run();
        Assert.True(hero.Animator.CurrentState(flinchLayer).Is(HeroController.HurtTrigger));

        // The first flinch has to finish before the component is turned off, or its remains would
        // be taken for a second one.
        Frames.RunUntil(() => !hero.Animator.CurrentState(flinchLayer).Is(HeroController.HurtTrigger));
        hero.Require<HeroFlinch>().Enabled = false;
        hero.Hurt();
        Frames.Run();
        Assert.False(hero.Animator.CurrentState(flinchLayer).Is(HeroController.HurtTrigger));
    });

    [Fact]
    public void TheRobotSuitStaysOnUntilTheLastRelease() => Fresh.Run(() =>
    {
        var armour = new HeroYard(HeroAnimationStates.Run).Armour;
        // Requests are counted. The opening release finds none and must not go below zero: the
        // count runs 0, 1, 2, 1, so the suit is still on for the hit. Counting below zero would
        // end at 0 and expose him.
        foreach (var request in new[] { false, true, true, false })
            armour.Invincible = request;
        armour.Damage();
        Assert.True(armour.FullArmour && armour.HasArmourPiece(ArmourPieceId.RoboVexmor));
        armour.Invincible = false;
        Assert.False(armour.HasArmourPiece(ArmourPieceId.RoboVexmor));
    });

    [Fact]
    public void ADamageVolumeLeavesAFullyArmouredHeroRunningAndKillsHimNext() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.Run);
        HeroYard.Volume(5f, new HeroDamageTrigger());
        HeroYard.Volume(12f, new HeroDamageTrigger());
        // X = 9 lies between the volumes at 5 and 12. The first has by then taken both layers at
        // once, unlike Damage, which takes one per call, so the second is fatal.
        Frames.RunUntil(() => yard.Position.X > 9f);
        Assert.True(yard.Armour is { HasArmour: false, IsAlive: true });
        Frames.RunUntil(() => !yard.Hero.IsAlive);
    });

    [Fact]
    public void AHazardCostsALayerAndPutsHimBackAtTheLastCheckpoint() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.Run);
        // Passing this trigger sets the checkpoint at X = 5, so it must stand before the hazard at
        // 12.
        HeroYard.Volume(5f, new HeroMovementStateTrigger { triggerState = HeroAnimationStates.Run, followSpline = yard.Path });
        HeroYard.Volume(12f, new HeroDeathTrigger { disableCollision = true });
        Frames.RunUntil(() => yard.Hero.DeathTrigger);
        Frames.RunUntil(() => !yard.Hero.DeathTrigger, 1.1f);
        Frames.RunSeconds(0.2f);
        // He restarts from 5 and has run for about 0.2 s at speed 5, which puts him near 6, the
        // middle of the range.
        Assert.InRange(yard.Position.X, 5.5f, 6.5f);
        Assert.True(yard.Armour.ArmourLevel == 2 && yard.Hero.Grounded);
    });

    [Fact]
    public void ARevivedRunnerGetsUpWhereHeFell() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.Run);
        yard.Kill();
        Frames.RunSeconds(1f);
        var fellAt = yard.Position.X;
        // The armour is restored before the checkpoint is triggered with wasAlive false, which
        // revives him on the spot instead of moving him back.
        yard.Armour.ResetArmour();
        HeroMovementStateTrigger.TriggerCheckpoint(wasAlive: false);
        Frames.RunSeconds(1.2f);
        Assert.True(yard.Hero is { IsAlive: true, IsReviving: true });
        Assert.Equal(fellAt, yard.Position.X, 0.01f);
        // Getting up lasts between 1.2 and 1.7 s; speed and shooting come back only once it is
        // over.
        Frames.RunSeconds(0.5f);
        Assert.True(yard.Hero is { IsReviving: false, Speed: 5f, CanShoot: true });
    });

    [Fact]
    public void NeitherAFollowOnNorASecondDeathDisturbsADeadHero() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.Run);
        // The follow-on falls due after 1 s. He is killed after 10 frames, so it would come up
        // within the 1.5 s that follow and stand a dead hero up again.
        new SceneObject("Timed")
            .Add(new HeroMovementStateTrigger { followOnState = HeroAnimationStates.IdleStand, autoFollowOn = true, autoFollowTime = 1f })
            .Trigger(yard.Hero);
        // He must be in the air when killed, which makes the death a FallDeath. Listening starts
        // after the jump, so the jump isn't recorded.
        yard.Hero.TryJump();
        Frames.Run(10);
        var entered = new List<HeroAnimationStates>();
        yard.Hero.onTriggerAnimationState += entered.Add;
        yard.Kill();
        yard.Hero.PlayDeathAnimation();
        Frames.RunSeconds(1.5f);
        Assert.Equal([HeroAnimationStates.FallDeath], entered);
    });

    [Fact]
    public void AnotherBodyKeepsHisStateWeaponArmourAndMirroring() => Fresh.Run(() =>
    {
        var hero = new HeroYard(HeroAnimationStates.CoverStand).Hero;
        hero.Mirror = true;
        var old = hero.Animator;
        var giant = hero.defaultHeroAvatar.Instantiate();
        // The scale is set before SetAvatar, which applies it to the right hand of the new body.
        giant.weaponScale = 2f;
        giant.SetAvatar();
        Frames.Run(5);

        Assert.True(!old.Exists() && hero.InCover && hero.Animator.GetBool(nameof(HeroAnimationProperty.Mirror)));
        Assert.Same(hero.leftHand, hero.Weapon!.primaryAttachment!.Parent);
        Assert.Equal(2f, hero.rightHand.LocalScale.X);
        // The armour pieces must hang from the new animator, because the old body they were worn
        // on is destroyed.
        Assert.True(hero.ArmourController.ArmourPieces[ArmourPieceId.Helmet.Int()]!.Transform.IsWithin(hero.Animator.Transform));
    });
}
