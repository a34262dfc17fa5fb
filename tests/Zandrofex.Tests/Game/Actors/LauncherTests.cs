/*
 * Checks which volleys are marked as dangerous, how a burst is timed and what becomes of a charge
 * when its shooter dies or leaves. BossGun supplies a launcher with no enemy behind it, while the
 * charging test goes through a spawned Rocketeer and his own weapon.
 */
namespace Zandrofex.Tests.Game;

public sealed class LauncherTests
{
    [Fact]
    public void EveryFourthVolleyOfAnyLauncherIsMarkedUnlessItIsHarmless() => Fresh.Run(() =>
    {
        _ = new ActorYard();
        EnemyBulletLauncher[] launchers = [BossGun(), BossGun()];
        // The harmless query must not advance the count that both launchers share. If it did, the
        // marks below would fall on volleys 2 and 6 instead of 3 and 7.
        Assert.False(launchers[0].IsDangerShot(canSpawnDangerBullet: false));
        Assert.Equal([3, 7], Enumerable.Range(0, 8).Where(volley => launchers[volley % 2].IsDangerShot(true)));
    });

    [Fact]
    public void ABossGunFiresItsBurstInTimeAndDropsAnOverlappingOne() => Fresh.Run(() =>
    {
        _ = new ActorYard();
        var launcher = BossGun();
        (launcher.burst, launcher.firstShotAlwaysDangerous) = (new(3f, 3f), true);
        var start = Time.GameTime;
        List<(bool Marked, float After)> shots = [];
        launcher.onLaunchedDangerShot += (_, _) => shots.Add((true, Time.GameTime - start));
        launcher.onLaunchedShot += (_, _) => shots.Add((false, Time.GameTime - start));
        launcher.OnPrepareShot(0, isHarmless: false);
        // The first burst is still pending, so this order must be dropped. Otherwise six shots
        // would be recorded instead of three.
        launcher.OnPrepareShot(0, isHarmless: false);
        Frames.RunSeconds(2f);
        Assert.Equal([true, false, false], shots.Select(shot => shot.Marked));
        Assert.All(shots, (shot, i) => Assert.Equal(Gunnery.WarningSeconds + i * launcher.burstInterval, shot.After, 0.03f));
    });

    [Fact]
    public void OnlyAKillDuringTheChargeIsAQuickDraw() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        Enemy Charging()
        {
            var enemy = ActorYard.Spawn(Henchmen.Rocketeer, adjust: record => record.ignoreRapidKill = true);
            Frames.RunUntil(() => enemy.DangerBulletChargingCount > 0);
            return enemy;
        }

        var leaving = Charging();
        // Moving him 80 m away ends the charge without a kill, so it must yield neither a shot nor
        // a quick draw; the one callout counted below belongs to the other enemy.
        leaving.SpawnParameters.parentOffsetPosition = Vector3.Right * 80f;
        Frames.RunSeconds(0.7f);
        Assert.Equal((0, 0), (leaving.DangerBulletChargingCount, leaving.ShotCount));

        var caught = Charging();
        ActorYard.InFrame(() => yard.Shoot(caught.shootables[0]));
        Frames.RunSeconds(0.6f);
        Assert.Equal((1, 0), (ActorYard.Showing(Callouts.QuickDraw), EnemyBulletLauncher.EnemyBulletsLaunched));
        Assert.Equal(0, ActorYard.Showing(DangerMarker.Template));
    });

    private static EnemyBulletLauncher BossGun()
    {
        var gun = new SceneObject("Gun");
        gun.Transform.Position = ActorYard.Post() + Vector3.Up;
        var launcher = gun.Add(Gunnery.Rifle.ToLauncher(enemy: null));
        Frames.Run();
        return launcher;
    }
}
