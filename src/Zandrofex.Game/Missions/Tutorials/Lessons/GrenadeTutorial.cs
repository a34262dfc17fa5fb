/*
 * Orders one grenade after another from the enemy and waits on waitForGrenadeOutcome, which
 * OrderThrow sets and ResolvedGrenade clears. The first loop in Teach runs until the hero has
 * caught one, the second until the enemy is no longer alive. The hero's events steer it: a catch
 * opens the enemy to harm, and the end of the thrown grenade closes him again and lets the next
 * one be ordered.
 */
namespace Zandrofex.Game.Missions;

/// <summary>Teaches the hero to catch a grenade and throw it back. Its enemy can die only while such a grenade is out.</summary>
public sealed class GrenadeTutorial() : ExplosiveTutorial(Constants.TutorialFlags.TUTORIAL_GRENADE, "ID_TUTORIAL_GRENADE_HIT_01", bubbleHeight: 0.75f)
{
    private const float ThrowReadTime = 3f;

    private bool waitForGrenadeOutcome;
    private int grenadeAvoidCount;

    public int interceptedCount { get; private set; }

    protected override string ResolveMethod => nameof(ResolvedGrenade);

    // Not a pooled enemy's next life.
    private Enemy? LiveEnemy => dangerEnemy.OrNull() is { IsAlive: true, destroyed: false } enemy ? enemy : null;

    /// <summary>
    /// Reached by name when a launched shot times out, through Resolve after a bubble, or when a
    /// thrown grenade is gone. Cancelling keeps an old timeout from ending the wait for the next
    /// throw.
    /// </summary>
    public void ResolvedGrenade()
    {
        CancelCalls();
        waitForGrenadeOutcome = false;
    }

    protected override void Resolve() => ResolvedGrenade();

    protected override IEnumerator<Wait> Teach()
    {
        grenadeAvoidCount = 0;
        yield return Say("ID_TUTORIAL_GRENADE_01");
        yield return Say("ID_TUTORIAL_GRENADE_02");
        while (grenadeAvoidCount == 0)
        {
            yield return OrderThrow();
            yield return BubbleDismissed;
        }

        while (LiveEnemy is not null)
        {
            if (IsBubbleShowing)
                yield return Wait.Frame;
            // After a grenade he let pass, this line is still up and ShowBubble leaves it be.
            // After one he threw, the release has taken it down and it comes up afresh.
            ShowBubble("ID_TUTORIAL_GRENADE_05", bubblePositionCenter, dismissable: false);
            yield return OrderThrow();
        }

        yield return Wait.For(Conclude("ID_TUTORIAL_GRENADE_04"));
    }

    protected override void Watch(Hero pupil)
    {
        base.Watch(pupil);
        pupil.onGrenadeActivated += OnGrenadeActivated;
        pupil.onGrenadeReleased += OnGrenadeReleased;
    }

    protected override void Release(Hero pupil)
    {
        base.Release(pupil);
        pupil.onGrenadeActivated -= OnGrenadeActivated;
        pupil.onGrenadeReleased -= OnGrenadeReleased;
    }

    protected override void OnIntercepted()
    {
        interceptedCount++;
        if (!complete)
            ShowBubble("ID_TUTORIAL_GRENADE_SHOT", bubblePositionCenter, then: AskForRestraint);
    }

    protected override void OnHeroDeath() => DismissBubble();

    private void AskForRestraint() => ShowBubble("ID_TUTORIAL_GRENADE_06", bubblePositionCenter, then: Resolve);

    private Wait OrderThrow()
    {
        waitForGrenadeOutcome = true;
        LiveEnemy?.PrepareShot(0);
        return Wait.Until(() => !waitForGrenadeOutcome);
    }

    private void OnGrenadeActivated()
    {
        // The timeout set at launch would otherwise end the wait while he still holds the grenade.
        CancelCalls();
        LiveEnemy?.health.Invincible = false;
        if (++grenadeAvoidCount == 1)
            ShowBubble("ID_TUTORIAL_GRENADE_03", bubblePositionCenter, dismissable: false, ThrowReadTime);
    }

    private void OnGrenadeReleased(Projectile grenade)
    {
        DismissBubble();
        grenade.onDestroy += OnGrenadeDestroyed;
    }

    private void OnGrenadeDestroyed(Projectile grenade)
    {
        grenade.onDestroy -= OnGrenadeDestroyed;
        ResolvedGrenade();
        // An enemy killed by the throw is no LiveEnemy, so he is skipped here and the second loop
        // in Teach ends.
        LiveEnemy?.health.Invincible = true;
    }
}
