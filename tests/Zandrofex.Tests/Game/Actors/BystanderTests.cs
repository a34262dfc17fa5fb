/*
 * Lets hostages, pickups, coins, barrels and windows run through real frames, then reads
 * positions, renderers, statistics and raised events. Each test passes its body to Fresh.Run and
 * creates an ActorYard before it spawns anything; the yard fires the shots and counts events by
 * name. Effects that need flight or falling time are checked only after Frames has run, while
 * immediate effects are checked right after the call.
 */
namespace Zandrofex.Tests.Game;

public sealed class BystanderTests
{
    [Fact]
    public void ARescuedHostageFliesOffUnharmedAndAShotOneIsMourned() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        var record = new HostageSpawnParameters { hostagePrefab = Hostages.Tourist, parentOffsetPosition = ActorYard.Post() };
        var hostage = Hostage.Spawn(record)!;
        hostage.Rescue();
        // This shot lands after the rescue and must not harm the hostage. The single HostageDeath
        // counted at the end has to come from the shot in the second life.
        yard.Shoot(hostage.shootables[0]);
        Frames.RunSeconds(2f);
        Assert.True(hostage.IsAlive && hostage.Rigidbody.Position.Y > 10f);
        Frames.RunUntil(() => !hostage.SceneObject.ActiveSelf, 1f);

        // The pool hands back the same object, still high in the air and showing its rescued look
        // when it was put away, so position and both renderers must be reset by the spawn.
        Assert.Same(hostage, Hostage.Spawn(record));
        Frames.RunSeconds(1f);
        Near.Equal(ActorYard.Post(), hostage.Rigidbody.Position);
        Assert.Equal((true, false), (hostage.hostageRenderer.Enabled, hostage.rescuedRenderer.Enabled));
        yard.Shoot(hostage.shootables[0]);
        Assert.Equal((1, 1), (yard.Count("HostageDeath"), ActorYard.Stat(StatID.LevelRescuedHostages)));
    });

    [Fact]
    public void AClickCollectsAPickupOnceAndItsCoinsCountOnArrival() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        UIElementManager.GetInstance()!.UpdateCameras();
        var pickup = ObjectPoolManager.InstantiatePooled(Pickups.Coins, ActorYard.Post() + Vector3.Up, Quaternion.Identity).Require<Pickup>();
        InputFeed.MovePointer(Camera.Main!.WorldToScreen(pickup.Transform.Position).XY);
        InputFeed.SetButton(MouseButton.Left, true);
        Frames.Run(3);
        Assert.False(pickup.visible);
        // The pointer has already collected the pickup, so this second press must pay nothing
        // more: the total below stays at 10.
        pickup.OnInputDown(new UIElementInputData());
        InputFeed.SetButton(MouseButton.Left, false);
        // The coins are still on their way, and the statistic moves only when they arrive. The
        // zero ShotFired count below shows that the click did not also fire the gun.
        Assert.Equal(0, ActorYard.Stat(StatID.ModeRunCoins));

        Frames.RunSeconds(1.5f);
        Assert.Equal((10, 10, 0), (ActorYard.Stat(StatID.ModeRunCoins), yard.Count("CollectCoin"), yard.Count("ShotFired")));
        Assert.False(pickup.SceneObject.ActiveSelf);
    });

    [Fact]
    public void OnlyCoinsForTheHudEarnAnything() => Fresh.Run(() =>
    {
        _ = new ActorYard();
        var silent = Template.Of(new Coin());
        var counter = new SceneObject("Gems").Add(new CoinTweenTarget { target = CoinTweenTarget.TweenTarget.ArmouryGems, realTime = true });
        // These four coins fly to a counter for armoury gems, so they must leave the run's coin
        // total alone.
        silent.SpawnCoins(counter, ActorYard.Post(), 4);
        var prize = new SceneObject("Prize");
        var health = prize.Add(new Health { maxHealth = 10f });
        prize.Add(new CoinsOnDamaged { health = health, coinPrefab = silent, coinsPerHealthPoint = 2 });
        // The first hit takes 3 points at 2 coins each, which is the whole expected total of 6.
        // Neither the half point nor the 20 that exceeds the remaining health may add to it.
        foreach (var damage in new[] { 3f, 0.5f, 20f })
            health.Damage(damage);
        Frames.RunSeconds(1.5f);
        Assert.Equal((6, 0), (ActorYard.Stat(StatID.ModeRunCoins), ActorYard.Showing(silent)));
    });

    [Fact]
    public void BarrelsSetEachOtherOffAndKillWhoeverStandsByTheLast() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        // The barrels stand at 0, 3 and 6, with the guard at 9. Only the barrel at 0 is shot, so
        // the guard can die only if the chain runs down the whole row.
        var barrels = Enumerable.Range(0, 3).Select(i => Stand(Props.Barrel, 3f * i).Require<ChainReaction>()).ToList();
        var crate = Stand(Props.Crate, -2f);
        var guard = ActorYard.Spawn(Henchmen.Gunner, 9f);
        yard.Shoot(barrels[0].Shootable!);
        Assert.True(barrels[0].SceneObject.ActiveSelf, "The blast must not nest inside the shot.");
        Frames.RunSeconds(1f);
        // Each barrel passes on a number one higher than the one that set it off, starting from 1
        // for the shot itself.
        Assert.Equal([1, 2, 3], barrels.Select(barrel => barrel.projectileInfo.chainReaction));
        Assert.Equal((false, false, 1), (guard.IsAlive, crate.ActiveSelf, yard.Count("BarrelKill")));
    });

    [Fact]
    public void AnArmedChargeExplodesAtOneContactOnly() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        // With disableAfterReaction off, the charge stays in the scene after its blast and can
        // touch things again, so a repeated explosion would show in the count.
        var charge = Stand(Props.Barrel, 0f).Require<ChainReaction>();
        (charge.detonateOnImpact, charge.disableAfterReaction) = (true, false);
        // Starting 2 m up keeps it clear of the ground for the first 0.2 s, in which the shot
        // alone must not set it off.
        charge.Transform.Position += Vector3.Up * 2f;
        var blasts = 0;
        charge.onChainReaction += () => blasts++;
        yard.Shoot(charge.Shootable!);
        Frames.RunSeconds(0.2f);
        Assert.Equal(0, blasts);
        Frames.RunSeconds(4f);
        Assert.Equal(1, blasts);
    });

    [Fact]
    public void AWindowSmashesAtTheFourthHitAndAgainAfterAReset() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        var pane = new SceneObject("Window");
        var window = pane.Add(new SmashableWindow { Renderer = pane.Add<MeshRenderer>(), aliveMesh = Mesh.Quad() });
        // Hits 1 to 3 leave the pane visible and hit 4 hides it. Hits 5 and 6 strike a broken
        // window and must raise no further WindowSmash.
        for (var hit = 1; hit <= 6; hit++)
        {
            window.TriggerFXCollision(ImpactInfo.GetDefault());
            Assert.Equal(hit < 4, window.Renderer.Enabled);
        }

        window.ResetWindow();
        // One explosion is enough where ordinary hits need four, and it brings the event count
        // from 1 to 2.
        window.OnImpact(new ImpactResult(new ImpactInfo { type = ImpactType.Explosion }));
        Assert.Equal(2, yard.Count("WindowSmash"));
    });

    private static SceneObject Stand(SceneObject prop, float x) => prop.Instantiate(ActorYard.Post(x), Quaternion.Identity);
}
