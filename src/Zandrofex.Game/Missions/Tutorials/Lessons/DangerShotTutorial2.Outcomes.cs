/*
 * Turns events of the hero and of the projectiles into the end of FireOneShot's wait, by clearing
 * waitForDangerBulletOutcome. Only CountAsAvoided also raises the count that ends the firing loop
 * in Teach, so a hit or a shot-down bullet leads to another shot. Subscriptions come in pairs, and
 * each one added must also be removed in its release method.
 */
namespace Zandrofex.Game.Missions;

// What becomes of a shot: it is avoided, shot down, or taken.
public sealed partial class DangerShotTutorial2
{
    private const float HealthBubbleDrop = 0.15f;
    private const float HealthReadTime = 1f;

    private int deflections;

    private void WatchHero()
    {
        hero = Hero.GetHero();
        if (hero is null)
            return;

        hero.ArmourController.onLostArmour += OnLostArmour;
        hero.onDangerBulletInProximity += OnDangerBulletInProximity;
        hero.onDeath += OnHeroDeath;
        // A death leaves the shot open; the revival closes it.
        hero.onRevive += ResolveShot;
        hero.onRespawn += DismissBubble;
    }

    private void ReleaseHero()
    {
        if (hero is null)
            return;

        hero.ArmourController.onLostArmour -= OnLostArmour;
        hero.onDangerBulletInProximity -= OnDangerBulletInProximity;
        hero.onDeath -= OnHeroDeath;
        hero.onRevive -= ResolveShot;
        hero.onRespawn -= DismissBubble;
        // Makes a second release do nothing, and lets OnTutorialStart set the lesson up afresh.
        hero = null;
    }

    private void ResolveShot() => waitForDangerBulletOutcome = false;

    private void CountAsAvoided()
    {
        bulletAvoidCount++;
        ResolveShot();
    }

    private void OnDangerBulletInProximity(Projectile projectile, bool willImpact)
    {
        // A bullet that was shot down also passes without impact.
        if (!willImpact && projectile is not DeflectableShot { Deflected: true })
            CountAsAvoided();
    }

    private void OnDangerShotLaunched(EnemyBulletLauncher launcher, Projectile projectile)
    {
        projectile.onIntercepted += OnIntercepted;
        projectile.onDestroy += ReleaseShot;
    }

    private void ReleaseShot(Projectile projectile)
    {
        projectile.onIntercepted -= OnIntercepted;
        projectile.onDestroy -= ReleaseShot;
    }

    private void OnIntercepted(Projectile projectile)
    {
        // Released at once, so one projectile cannot count as two deflections.
        ReleaseShot(projectile);
        // The first deflection passes without a word. From the second on, a bubble is shown and
        // the shot is resolved through it.
        if (++deflections == 1)
            ResolveShot();
        else
            ShowBubble("ID_TUTORIAL_DANGER_DEFLECTION_01", bubblePositionCenter, then: ResolveShot);
    }

    private void OnLostArmour()
    {
        StopSlowMotion();
        DismissBubble();
        // A fatal hit is left to OnHeroDeath, which shows its own text.
        if (hero is not { IsAlive: true })
            return;

        ResolveShot();
        ShowHealthBubble(hero.ArmourController.HasArmour ? "ID_TUTORIAL_HEALTH_01" : "ID_TUTORIAL_HEALTH_02", dismissable: true);
    }

    private void OnHeroDeath()
    {
        // The player cannot dismiss this one; the respawn does.
        ShowHealthBubble("ID_TUTORIAL_HEALTH_03", dismissable: false);
        StopSlowMotion();
    }

    /// <summary>
    /// Sits lower than the other bubbles: with the default centre, 0.775 becomes 0.625.
    /// </summary>
    private void ShowHealthBubble(string textId, bool dismissable) =>
        ShowBubble(textId, bubblePositionCenter + Vector3.Down * HealthBubbleDrop, dismissable, HealthReadTime, PopupAvatarType.Distressed);
}
