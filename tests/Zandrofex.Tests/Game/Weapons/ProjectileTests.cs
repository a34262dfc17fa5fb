/*
 * Checks where projectiles go off, how often, and in what state one flight leaves them for the
 * next. A test opens the range, takes or builds a template whose root carries the shot and its
 * parts, and passes it to Launch, which returns the list of detonation places and hands out the
 * flying shot. That list fills as the flight goes on, so it is read only after frames have run or
 * contacts have been reported. Ended shots return to a pool, so several tests fly one template
 * more than once.
 */
using static Zandrofex.Tests.Game.FiringRange;

namespace Zandrofex.Tests.Game;

public sealed class ProjectileTests
{
    [Fact]
    public void EveryKindGoesOffOnceAtItsAimAndCanFlyAgain() => Fresh.Run(() =>
    {
        Open();
        Dummy(20.5f);
        var opaque = Curve.Constant(1f);
        Projectile[] kinds =
        [
            Template.Of(new Bullet()),
            Template.Of(new FlameParticles()),
            Template.Of(new ArcingBullet()),
            Template.Build("Crazy", root => root.Add(new CrazyBullet
            {
                amplitude = Vector3.One, Collider = root.Add(new SphereCollider { IsTrigger = true }),
            })),
            Template.Build("Ray", root => root.Add(new InstantRay
            {
                lineRenderer = root.AddRibbon(Material.Default).Line, startAlpha = opaque, endAlpha = opaque,
            })),
            Template.Build("Bolt", root => root.Add(new LightningBolt
            {
                lineRenderer = root.AddRibbon(Material.Default).Line, startAlpha = opaque, endAlpha = opaque,
            })),
            HeroShots.Tracer,
            EnemyShots.Tracer,
        ];

        foreach (var kind in kinds.Concat(kinds))
        {
            var detonations = Launch(kind, At(20f), out var flying);
            Frames.RunUntil(() => flying.destroyed, timeoutSeconds: 3f);
            // The list pattern demands exactly one detonation. The tolerance of 1.1 accepts places
            // from 18.9 to 21.1 along the line of fire, which takes in both the aim at 20 and the
            // centre of the dummy at 20.5.
            var onAim = detonations is [var place] && Vector3.Distance(place, Vector3.Forward * 20f) < 1.1f;
            Assert.True(onAim, $"{kind}: {string.Join(", ", detonations)}");
            // The kinds are listed twice over, so this also runs after a second flight, where a
            // count still at 1 means that the pool handed out the same object again.
            Assert.Equal(1, ObjectPoolManager.GetAllocatedCount(kind.SceneObject));
        }
    });

    [Fact]
    public void ABulletWhoseAimFallsBehindItGoesOffWhereItIs() => Fresh.Run(() =>
    {
        Open();
        var dummy = Dummy(20f);
        var detonations = Launch(Template.Of(new Bullet()), new TargetingInfo(dummy.Transform.Position, dummy, false), out var bullet);
        Frames.Run(10);
        var reached = bullet.Transform.Position;

        // After ten frames the bullet is past z = 1, so the moved dummy lies behind it. It must go
        // off at the position read before this frame, that is, without moving on first.
        dummy.Transform.Position = Vector3.Forward;
        Frames.Run();

        Assert.Equal([reached], detonations);
    });

    [Fact]
    public void AnArcThatMeetsNothingEndsWithoutGoingOff() => Fresh.Run(() =>
    {
        Open();
        var detonations = Launch(Template.Of(new ArcingBullet()), At(20f), out var shot);
        // Nothing stands on the range, so the arc flies on past its aim at 20. It must still be
        // flying after 9 seconds and be gone by 10.1.
        Frames.RunSeconds(9f);
        Assert.False(shot.destroyed);

        Frames.RunSeconds(1.1f);
        Assert.True(shot.destroyed);
        Assert.Empty(detonations);
    });

    [Fact]
    public void AnArcAimedWithinItsHeadStartGoesOffThereAtOnce() => Fresh.Run(() =>
    {
        Open();
        Dummy(1f);
        var detonations = Launch(Template.Of(new ArcingBullet()), At(.6f), out ArcingBullet _);
        Frames.Run();
        Assert.Equal([Vector3.Forward * .6f], detonations);
    });

    [Fact]
    public void EnemyShotsKeepTheirSpeedAndBurstOnTheScenery() => Fresh.Run(() =>
    {
        Open();
        Wall(Vector3.Forward * 30f, new Vector3(9f, 9f, .1f));
        Wall(Vector3.Forward * 3f, new Vector3(9f, 9f, .1f));
        // The null-conditional assignment evaluates its right side only for an EnemyBullet, so the
        // arcing kind gets no MeshRenderer.
        EnemyProjectile Kind(DeflectableShot shot) => Template.Build("Shot", root =>
        {
            (shot.speed, shot.Rigidbody, shot.sphereCollider) =
                (20f, root.Add(new Body { useGravity = false }), root.Add(new SphereCollider { Radius = .2f }));
            (shot as EnemyBullet)?.onTopRenderer = root.Add(new MeshRenderer());
            return root.Add(shot);
        });

        EnemyProjectile[] kinds = [Kind(new EnemyBullet()), Kind(new EnemyArcingBullet { maxArcHeight = 50f })];
        foreach (var kind in kinds.Concat(kinds))
        {
            var start = Time.GameTime;
            var detonations = Launch(kind, At(30f), out var shot);
            Frames.RunUntil(() => shot.destroyed);
            // A wall at 3 also crosses the line, yet the one detonation must come at the wall at
            // 30, so the near wall must not set off either kind.
            Assert.Equal(30f, Assert.Single(detonations).Z, .3f);
            // At speed 20 a straight 30 takes 1.5 seconds, within .1 of 1.43. The lob has to meet
            // the same time, so its arc must not slow its progress towards the aim.
            Assert.Equal(1.43f, Time.GameTime - start, .1f);
        }
    });

    [Fact]
    public void ALobMeetsAThinDeckWhereverItLiesOnTheWay() => Fresh.Run(() =>
    {
        Open();
        var lob = Template.Build("Lob", root => root.Add(new EnemyArcingBullet
        {
            speed = 28f, Rigidbody = root.Add(new Body { useGravity = false }), sphereCollider = root.Add(new SphereCollider { Radius = .15f }),
        }));
        var deck = new SceneObject("Deck").Add(new BoxCollider { Size = new Vector3(20f, 20f, .02f) });
        // The deck is .02 thick, and at speed 28 the lob covers .28 in a hundredth of a second, so
        // it can be in front of the deck in one step and behind it in the next. Depths .15 apart
        // put the deck at different points of such a step.
        foreach (var z in new[] { 26f, 26.15f, 26.3f, 26.45f })
        {
            deck.Transform.Position = Vector3.Forward * z;
            var detonations = Launch(lob, At(30f), out var shot);
            Frames.RunUntil(() => shot.destroyed, timeoutSeconds: 2f, what: $"the lob meets the deck at {z} m");
            Assert.Equal(z, Assert.Single(detonations).Z, .2f);
        }
    });

    [Fact]
    public void AShotThatGoesOffOnContactGoesOffOnceWhenASecondContactComesInTheSameStep() => Fresh.Run(() =>
    {
        Open();
        var dummy = Dummy(3f, health: 100f);
        var hits = Watch(dummy);
        // The collider is added before fit runs, because the fit for EnemyBullet looks it up with
        // Require.
        Projectile Kind<T>(T shot, Action<T, SceneObject> fit) where T : Projectile => Template.Build(typeof(T).Name, root =>
        {
            root.Add(new SphereCollider { Radius = .2f });
            fit(shot, root);
            return root.Add(shot);
        });

        Projectile[] kinds =
        [
            Kind(new Bomb(), (bomb, root) => bomb.Rigidbody = root.Add(new Body())),
            Kind(new GrenadeProjectile(), (grenade, root) => grenade.Rigidbody = root.Add(new Body())),
            Kind(new EnemyBullet(), (bullet, root) => (bullet.Rigidbody, bullet.sphereCollider, bullet.onTopRenderer) =
                (root.Add(new Body { useGravity = false }), root.Require<SphereCollider>(), root.Add(new MeshRenderer()))),
        ];
        foreach (var kind in kinds)
        {
            hits.Clear();
            var detonations = Launch(kind, At(3f), out var shot);
            var contact = new Contact(
                shot.Require<SphereCollider>(), dummy.Collider!, Vector3.Forward * 2.5f, Vector3.Back, Vector3.Forward);
            // Both contacts are reported by hand with no frame between them, so the shot itself
            // has to remember that it has gone off. Of these kinds only EnemyBullet is expected to
            // hit the dummy through the contact.
            for (var reported = 0; reported < 2; reported++)
                ((IContactListener)shot).OnContactEnter(contact);
            Assert.Equal((1, kind is EnemyBullet ? 1 : 0), (detonations.Count, hits.Count));
        }
    });

    [Fact]
    public void AShotWithABodyStaysWhereItWasParked() => Fresh.Run(() =>
    {
        Open();
        Projectile Kind<T>(T shot, Action<T, Body, SphereCollider> fit) where T : Projectile => Template.Build(typeof(T).Name, root =>
        {
            fit(shot, root.Add(new Body()), root.Add(new SphereCollider { Radius = .2f }));
            return root.Add(shot);
        });

        Projectile[] kinds =
        [
            Kind(new Bomb(), (bomb, body, _) => bomb.Rigidbody = body),
            Kind(new GrenadeProjectile(), (grenade, body, _) => grenade.Rigidbody = body),
            Kind(new EnemyArcingBullet { speed = 20f }, (lob, body, collider) => (lob.Rigidbody, lob.sphereCollider) = (body, collider)),
            Kind(new EnemyDangerGrenade(), (grenade, body, collider) => (grenade.Rigidbody, grenade.sphereCollider) = (body, collider)),
        ];
        foreach (var kind in kinds)
        {
            Launch(kind, At(20f), out var shot);
            Frames.Run(5);
            shot.DestroyMe();
            var parked = shot.Transform.Position;
            // A body that kept its flight velocity would carry the parked shot on: the lob at
            // speed 20 would end some 20 away, against a limit of a thousandth.
            Frames.RunSeconds(1f);
            Assert.True(Vector3.Distance(parked, shot.Transform.Position) < 1e-3f, $"{kind} drifted to {shot.Transform.Position} from {parked}");
        }
    });

    [Fact]
    public void AnEnemyShotRemovedInTheMiddleOfItsTimedEventsNeitherCollidesNorGoesOff() => Fresh.Run(() =>
    {
        Open();
        EnemyProjectile Kind(EnemyProjectile shot) => Template.Build(shot.GetType().Name, root =>
        {
            (shot.Rigidbody, shot.sphereCollider) = (root.Add(new Body()), root.Add(new SphereCollider { Radius = .2f }));
            (shot as EnemyBullet)?.onTopRenderer = root.Add(new MeshRenderer());
            return root.Add(shot);
        });

        foreach (var kind in new[] { Kind(new EnemyBullet()), Kind(new EnemyDangerGrenade()) })
        {
            var detonations = Launch(kind, At(30f), out var shot);
            Frames.Run();
            shot.DestroyMe();
            var parked = shot.SceneObject.Layer;
            for (var frame = 0; frame < 120; frame++)
            {
                Frames.Run();
                // Called by hand as well, so that pending events get their chance even if the
                // frame loop no longer updates a parked shot.
                shot.UpdateTimedEvents();
            }

            Assert.Equal((parked, 0), (shot.SceneObject.Layer, detonations.Count));
        }
    });

    [Fact]
    public void AShotDownGrenadeIsNotShotDownAgainByItsOwnBlast() => Fresh.Run(() =>
    {
        Open();
        var template = Template.Build("Grenade", root =>
        {
            var collider = root.Add(new SphereCollider { Radius = .2f });
            return root.Add(new EnemyDangerGrenade
            {
                sphereCollider = collider, Rigidbody = root.Add(new Body()), shootable = root.Add(new Shootable { Collider = collider }),
                chainReaction = root.Add(new ChainReaction { warhead = Warheads.Blast, disableAfterReaction = false }),
            });
        });
        var bystander = Watch(Dummy(2f, x: 2f, health: 100f));

        for (var flight = 1; flight <= 2; flight++)
        {
            Launch(template, At(20f), out var grenade);
            grenade.shootable!.Impact(ImpactInfo.Of(Shot(), Vector3.Zero, Vector3.Back, Vector3.Forward));
            Assert.True(grenade.destroyed);
            // The bystander has health to spare and its list is kept between flights, so the count
            // must be 1 and then 2. A grenade set off again by its own blast would add a further
            // hit.
            Assert.Equal(flight, bystander.Count);
        }
    });
}
