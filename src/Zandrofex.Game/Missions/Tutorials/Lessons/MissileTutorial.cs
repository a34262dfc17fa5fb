namespace Zandrofex.Game.Missions;

/// <summary>Teaches the hero to shoot a missile down, by stopping the game while the first one is in the air.</summary>
public sealed class MissileTutorial() : ExplosiveTutorial(Constants.TutorialFlags.TUTORIAL_MISSILE, "ID_TUTORIAL_MISSILE_HIT_01", bubbleHeight: 0.775f)
{
    private const float SecondsInFlight = 0.2f;

    private bool waitForMissileOutcome;
    private int missileShotCount;
    private int heroHitCount;
    private Projectile? missile;

    protected override string ResolveMethod => nameof(ResolvedMissile);

    public void ResolvedMissile()
    {
        CancelCalls();
        waitForMissileOutcome = false;
    }

    protected override void Resolve() => ResolvedMissile();

    protected override IEnumerator<Wait> Teach()
    {
        missileShotCount = 0;
        yield return Say("ID_TUTORIAL_MISSILE_01");
        OrderShot();
        missile = null;
        yield return Wait.Until(() => missile is not null);

        // The whole missile goes to a layer that the hero's shots pass through, but its body's own collision delay puts it
        // back where they hit it at most a tenth of a second after launch, so he may shoot it down in the few frames before the
        // game stops on it. Once he has been told what to do, all of it goes where his shots hit: at once, since the press on the
        // missile that takes the line away is his first shot at it.
        MoveMissileTo(LayerManager.bulletTravelLayer);
        yield return Wait.Seconds(SecondsInFlight - Time.Delta);
        var shootable = LayerManager.enemyDangerBulletLayer;
        yield return Say("ID_TUTORIAL_MISSILE_02", pausesGame: true, then: () => MoveMissileTo(shootable), asksFor: IsOnTheMissile);

        // Whether one was shot down is asked only as the next is ordered, so the lesson ends with one more missile on its way.
        while (missileShotCount == 0)
        {
            yield return Wait.Until(() => !waitForMissileOutcome && IsHeroAlive);
            OrderShot();
        }

        dangerEnemy?.health.Invincible = false;
        yield return Wait.For(Conclude(heroHitCount < 1 ? "ID_TUTORIAL_MISSILE_03" : "ID_TUTORIAL_MISSILE_04"));
    }

    protected override void OnDangerShotLaunched(EnemyBulletLauncher launcher, Projectile projectile)
    {
        base.OnDangerShotLaunched(launcher, projectile);
        missile = projectile;
        projectile.GetInChildren<Rotate>()?.realTime = true;
    }

    protected override void OnShotDestroyed(Projectile projectile)
    {
        base.OnShotDestroyed(projectile);
        MoveMissileTo(LayerManager.enemyDangerBulletLayer);
        projectile.GetInChildren<Rotate>(includeInactive: true)?.realTime = false;
    }

    protected override void OnIntercepted()
    {
        missileShotCount++;
        waitForMissileOutcome = false;
    }

    protected override void OnLostArmour()
    {
        heroHitCount++;
        base.OnLostArmour();
    }

    protected override void OnHeroDeath() => heroHitCount++;

    private void OrderShot()
    {
        waitForMissileOutcome = true;
        dangerEnemy?.PrepareShot(0);
    }

    /// <summary>A press that the hero's aim would carry onto the missile.</summary>
    private bool IsOnTheMissile(InputData touch)
    {
        if (touch.phase != TouchPhase.Began || !missile.Exists() || HeroCamera.Instance is not { } rig || Hero.GetHero() is not { } aimer)
            return false;
        var ray = rig.cameraNode.ScreenRay(touch.position);
        var toMissile = missile.Transform.Position - ray.Origin;
        var offRay = toMissile - ray.Direction * Vector3.Dot(toMissile, ray.Direction);
        return offRay.Length() <= aimer.autoAimRadius;
    }

    private void MoveMissileTo(int layer) => missile.OrNull()?.SceneObject.SetLayerRecursively(layer);
}
