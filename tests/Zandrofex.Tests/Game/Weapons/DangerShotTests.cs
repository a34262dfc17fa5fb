/*
 * Launches each kind of enemy projectile at a hero who runs, stands or takes cover, and counts the
 * impacts on him. AssertHits is the common path: it restores the hero, launches from a given
 * range, lets the test answer the shot in flight, and compares the count once the shot is
 * destroyed. Since zero hits would also follow from a plain miss, tests about bouncing or shooting
 * down check a second sign as well. The shots do no damage, so one yard can serve several
 * launches.
 */
namespace Zandrofex.Tests.Game;

/// <summary>The real enemy shots against the real hero, who answers by pointer and keys.</summary>
public sealed class DangerShotTests
{
    private static EnemyProjectile[] Marked => [EnemyShots.DangerBullet, EnemyShots.DangerTracer, EnemyShots.DangerLob, EnemyShots.Missile];

    /// <summary>
    /// Two frame rates change how far a shot and the hero move between tests for a hit, and the
    /// outcome must not depend on that.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void OnlyMarkedShotsHitARunningHeroFromNearOrFar(int framesPerSecond) => Fresh.Run(() =>
    {
        Frames.PerSecond = framesPerSecond;
        var yard = new HeroYard(HeroAnimationStates.Run);
        foreach (var range in new[] { 12f, 35f })
        {
            foreach (var kind in Marked)
                AssertHits(1, yard, kind, range);
            foreach (var kind in new EnemyProjectile[] { EnemyShots.Bullet, EnemyShots.Tracer, EnemyShots.Lob })
                AssertHits(0, yard, kind, range);
        }
    });

    [Fact]
    public void AMarkedTracerThatCrossesItsLastStretchWithinOneSlowFrameStillTestsTheHero() => Fresh.Run(() =>
    {
        // A frame's flight of 1.3 m, beyond the 1.15 m that the test at a physics step reaches.
        Frames.PerSecond = 20;
        var yard = new HeroYard(HeroAnimationStates.IdleStand);
        Frames.RunUntil(() => !yard.Hero.IsInvulnerable);
        var hits = FiringRange.Watch(yard.Hero.Shootable);
        // Starting 1.25 m away puts the whole way to the hero inside one frame's flight at 20
        // frames per second.
        var shot = Launch(yard, EnemyShots.DangerTracer, muzzle: yard.Hero.EnemyAimPosition + new Vector3(0f, 0f, 1.25f));
        Frames.RunUntil(() => shot.destroyed);
        Assert.Single(hits);
    });

    [Fact]
    public void ARollDodgesEveryMarkedShot() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.Run);
        foreach (var kind in Marked)
        {
            AssertHits(0, yard, kind, 25f, shot =>
            {
                var near = kind == EnemyShots.Missile ? 3f : 6f;
                // The roll is timed by distance and not by a delay, so it suits a shot of any
                // speed. The missile is let in closer, to 3 m, before the key is pressed.
                Frames.RunUntil(() => Vector3.Distance(shot.Transform.Position, yard.Hero.EnemyAimPosition) < near, what: $"{kind} is near");
                InputFeed.Tap(Key.S);
            });
        }
    });

    [Fact]
    public void CoverStopsAllButTheMissile() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.CoverStand);
        // The missile is expected to hit once even in cover, so a count of zero for it would fail.
        foreach (var kind in Marked)
            AssertHits(kind == EnemyShots.Missile ? 1 : 0, yard, kind, 25f);
    });

    [Fact]
    public void AShotAimedBeforeHeMovedOnMissesAndOneThatMeetsTheSuitBouncesOff() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.Run);
        // The shot carries the aim taken at launch. A new targeting index made after that leaves
        // this aim out of date, and the shot must not hit.
        AssertHits(0, yard, EnemyShots.DangerBullet, 25f, _ => yard.Hero.Shootable.GenerateTargetingIndex());

        yard.Armour.Invincible = true;
        // Waiting for the deflection shows that the shot met the suit and did not simply pass by.
        AssertHits(0, yard, EnemyShots.DangerBullet, 25f, shot => Frames.RunUntil(() => ((EnemyBullet)shot).Deflected));
    });

    [Fact]
    public void TheSuitSparksWhereAMarkedShotMetIt() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.Run);
        var spark = Template.Build("Spark", root => root.Add<Spark>());
        yard.Armour.Invincible = true;
        foreach (var kind in new EnemyProjectile[] { EnemyShots.DangerBullet, EnemyShots.DangerLob })
        {
            var met = Vector3.Zero;
            AssertHits(0, yard, kind, 25f, shot =>
            {
                // The effects are set in the answer, which AssertHits calls after it has reset the
                // armour and launched the shot.
                foreach (var piece in yard.Armour.ArmourPieces.OfType<ArmourPiece>())
                    piece.impactEffect = spark.SceneObject;
                // The place is taken at the moment of contact, because the shot may move before it
                // is destroyed.
                shot.onIntercepted += _ => met = shot.Transform.Position;
            });

            var sparks = SceneObject.FindComponents<Spark>().Select(found => found.Transform.Position).ToList();
            // Exactly one spark may exist, within a centimetre of the contact; two sparks at the
            // right place would fail too.
            Assert.True(sparks is [var place] && Vector3.Distance(place, met) < .01f, $"{kind} met the suit at {met}, sparks: {string.Join(", ", sparks)}");
            // The search covers the whole scene, so a spark left over would be counted for the
            // next kind.
            SceneObject.FindComponents<Spark>().ForEach(found => found.SceneObject.DestroyNow());
        }
    });

    [Fact]
    public void EveryMarkedShotCanBeShotDownByPointingAtIt() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.CoverStand);
        // The grenade is not among the marked shots, so it is added here to be tested in the same
        // way.
        foreach (var kind in Marked.Append(EnemyShots.Grenade))
        {
            var intercepted = false;
            AssertHits(0, yard, kind, 30f, shot =>
            {
                shot.onIntercepted += _ => intercepted = true;
                Frames.RunSeconds(.3f);
                // The pointer goes to where the shot is seen after 0.3 s of flight, so the aim
                // depends on the camera's view and not on the known muzzle.
                InputFeed.MovePointer(yard.Camera.cameraNode.WorldToScreen(shot.Transform.Position).XY);
                HeroYard.Hold(MouseButton.Left, .1f);
            });
            Assert.True(intercepted, $"{kind} flew on");
        }
    });

    [Fact]
    public void AGrenadeIsCaughtInCoverAndThrownBack() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.CoverStand);
        // With 2 health, the dummy's death shows that the grenade came back to it, as nothing else
        // is launched at it.
        var thrower = FiringRange.Dummy(25f, x: 3f, health: 2f);
        Launch(yard, EnemyShots.Grenade, 25f);
        Frames.RunUntil(() => yard.Hero.IsGrenadeActive);

        Frames.RunSeconds(.5f);
        InputFeed.MovePointer(yard.Camera.cameraNode.WorldToScreen(thrower.Transform.Position).XY);
        HeroYard.Hold(MouseButton.Left, .3f);

        Frames.RunUntil(() => !thrower.Health!.IsAlive, timeoutSeconds: 2f);
        Assert.True(yard.Armour.FullArmour);
    });

    [Fact]
    public void TheMarkerChargesUntilTheLaunchRidesTheShotAndGoesWithIt() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.CoverStand);
        var marker = ObjectPoolManager.InstantiatePooled(DangerMarker.Template, Vector3.Zero, Quaternion.Identity)!;
        float ClipSeconds() => marker.Animator.CurrentState(0).NormalisedTime * marker.animationClip.Length;

        marker.StartDangerWarning(FiringRange.Dummy(25f).Transform, timeTillLaunch: .6f, delay: .2f);
        Frames.RunSeconds(.15f);
        // After 0.15 s the delay of 0.2 s is still running, so the clip must not have moved.
        Assert.Equal(0f, ClipSeconds());
        Frames.RunSeconds(.65f);
        // By now 0.8 s have passed, the delay plus the 0.6 s until launch, and the clip must have
        // come to chargeTime.
        Assert.Equal(marker.chargeTime, ClipSeconds(), .05f);

        var shot = Launch(yard, EnemyShots.DangerBullet, 25f);
        marker.SetProjectile(shot);
        Frames.RunSeconds(.5f);
        Assert.Equal(shot.Transform.Position, marker.Transform.Position);
        // The clip has to play on past the charge while the marker rides the shot, and not start
        // over.
        Assert.InRange(ClipSeconds(), 1.1f, 1.35f);

        shot.DestroyMe();
        marker.DestroyMe();
        // The marker must be back in the pool, ready for use, once it is destroyed.
        Assert.Equal(1, ObjectPoolManager.GetAvailableCount(DangerMarker.Template.SceneObject));
    });

    private static Projectile Launch(HeroYard yard, Projectile kind, float range) =>
        Launch(yard, kind, yard.Position + new Vector3(4f, 2f, range));

    /// <summary>
    /// The muzzle is turned 30 degrees away from the line to the hero, so its heading alone does
    /// not aim the shot; the target and the hero's velocity at launch travel in the targeting info.
    /// </summary>
    private static Projectile Launch(HeroYard yard, Projectile kind, Vector3 muzzle)
    {
        var hero = yard.Hero;
        var raised = Quaternion.LookRotation(hero.EnemyAimPosition - muzzle) * Quaternion.Euler(-30f, 0f, 0f);
        var shot = ObjectPoolManager.InstantiatePooled(kind, muzzle, raised)!;
        var aim = new TargetingInfo(hero.EnemyAimPosition, hero.Shootable, false) { initialVelocity = hero.Require<CharacterMover>().Velocity };
        shot.Launched(FiringRange.Shot(damage: 0f) with { warhead = Warheads.Harmless, targetingInfo = aim });
        return shot;
    }

    /// <summary>
    /// The order matters. The armour is reset and any invulnerability waited out before the count
    /// begins, or an earlier launch could hide a hit. The hero is then put back at the origin and
    /// given a second to settle into his movement. The answer may run frames itself, so the shot
    /// can already be over when the last wait starts.
    /// </summary>
    private static void AssertHits(int expected, HeroYard yard, Projectile kind, float range, Action<Projectile>? answer = null)
    {
        yard.Armour.ResetArmour();
        Frames.RunUntil(() => !yard.Hero.IsInvulnerable);
        yard.Hero.Transform.Position = Vector3.Zero;
        Frames.RunSeconds(1f);

        var hits = FiringRange.Watch(yard.Hero.Shootable);
        var shot = Launch(yard, kind, range);
        answer?.Invoke(shot);
        Frames.RunUntil(() => shot.destroyed, timeoutSeconds: 12f);
        Assert.True(hits.Count == expected, $"{kind} from {range} m hit {hits.Count} times, and ended at {shot.Transform.Position - yard.Position}");
    }

    private sealed class Spark : Component;
}
