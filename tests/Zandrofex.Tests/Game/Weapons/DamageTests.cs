/*
 * Applies impacts directly to targets and checks what they cost in health. Hit calls Impact on a
 * part at its own position, so flight and collision play no role in the damage rules; the aiming
 * test instead asks TargetingInfo for times and places. FiringRange supplies the world, the
 * dummies and the shots, and Open comes before any of them is used.
 */
using static Zandrofex.Tests.Game.FiringRange;

namespace Zandrofex.Tests.Game;

public sealed class DamageTests
{
    [Fact]
    public void OneShotThroughBodyAndHeadTakesOnlyTheLargerDamageAndKillsOnce() => Fresh.Run(() =>
    {
        Open();
        var body = Dummy(10f, health: 5f);
        var head = AddHead(body, Vector3.Up);
        var deaths = 0;
        body.Health!.onDeath += () => deaths++;
        var shot = Shot(damage: 2f) with { headshotDamageBonus = 3f };

        Assert.True(Hit(body, shot).isAlive);
        Assert.True(Hit(head, shot).wasKilled);
        // The larger hit counts for 6 in total, where adding the body's 2 would give 8. Health
        // goes from 5 to -1, so the loss is not cut off at what was left.
        Assert.Equal(6f, body.Lost());

        // A separate shot at the dead target still reports its damage, but it is no kill and
        // raises no second death.
        var onCorpse = Hit(head, Shot(damage: 2f));
        Assert.Equal((2f, false, 1), (onCorpse.damage, onCorpse.wasKilled, deaths));
    });

    [Fact]
    public void FriendsInvincibilityAndCapsLimitTheDamage() => Fresh.Run(() =>
    {
        Open();
        var friend = Dummy(10f, part: new Shootable { isFriendly = true });
        Assert.False(Hit(friend, Shot()).IsValid);
        Assert.True(Hit(friend, Shot() with { hurtsFriendly = true }).IsValid);
        Assert.Equal(1f, friend.Lost());

        var boss = Dummy(20f);
        (boss.Health!.enableMaxDamage, boss.Health.maxDamagePerImpact) = (true, 3f);
        Hit(boss, Shot(damage: 50f));
        boss.Health.Invincible = true;
        Hit(boss, Shot(damage: 50f));
        // The first 50 is cut to the cap of 3, and the second adds nothing because of the
        // invincibility.
        Assert.Equal(3f, boss.Lost());
    });

    [Fact]
    public void AMovingTargetIsLedByTheEstimateThatShotsAreTunedOn() => Fresh.Run(() =>
    {
        Open();
        var runner = Dummy(30f, x: -1f);
        runner.Transform.Position += Vector3.Right;
        // The step of 1 m, multiplied by 10, gives a velocity of 10 m/s to the right.
        runner.UpdateVelocity(10f);
        var aim = new TargetingInfo(runner.Transform.Position, runner, targetPrediction: true);

        // This is an estimate: an exact solution for 30 m, 50 m/s and 10 m/s across would be about
        // 0.612 s.
        Assert.Equal(.4806f, aim.GetInterceptionTime(Vector3.Zero, Vector3.Forward * 50f), .001f);
        // A shot flying away from the target cannot meet it, which gives 0.
        Assert.Equal(0f, aim.GetInterceptionTime(Vector3.Zero, Vector3.Back));
        // One second ahead, the aim leads by half of the 10 m unless the target forces the full
        // prediction.
        Assert.Equal(5f, aim.GetTargetingPosition(1f).X);
        runner.forcePredictPosition = true;
        Assert.Equal(10f, aim.GetTargetingPosition(1f).X);
    });

    [Fact]
    public void TheKillingHitFlashesOnceAndOnlyAFlashForTheDeadFlashesAgainEvenWithoutARenderer() => Fresh.Run(() =>
    {
        Open();
        var fading = Template.Build("Fade", root => root.Add(new ProxyCurve { curve = Curve.Linear((0f, 1f), (.5f, 0f)) }));
        foreach (var playWhenDead in new[] { true, false })
        {
            var crate = new SceneObject("Crate");
            var health = crate.Add(new Health());
            var flash = crate.Add(new DamageEffect { health = health, damageAnimation = fading, playWhenDead = playWhenDead });
            Assert.False(flash.Enabled);

            health.Damage(1f);
            Assert.True(flash.Enabled);
            // The curve reaches zero at 0.5 s, so a second is enough for the flash to switch
            // itself off.
            Frames.RunSeconds(1f);
            Assert.False(flash.Enabled);

            // The crate died from the first hit, so this one shows whether playWhenDead lets a
            // flash start again.
            health.Damage(1f);
            Assert.Equal(playWhenDead, flash.Enabled);
        }

        Assert.Contains(Logged.Warnings, warning => warning.Contains("Crate: the damage effect's Renderer is not set", StringComparison.Ordinal));
    });

    private static ImpactResult Hit(Shootable part, WeaponProjectileInfo shot) =>
        part.Impact(ImpactInfo.Of(shot, part.Transform.Position, Vector3.Back, Vector3.Forward));
}
