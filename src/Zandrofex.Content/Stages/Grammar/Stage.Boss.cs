/*
 * Lays out a boss fight as path and script steps. Boss builds the place and halts the hero before
 * it, then Introduce and Fight append to one in-turn group that runs beside the boss's own step.
 * These methods add steps for later, so the order of their calls is the order of play. Orders
 * reach the boss as BossOrder steps, which act on whichever enemy is live when their turn comes.
 */
namespace Zandrofex.Content.Stages;

// The verb of a boss fight.
public sealed partial class Stage
{
    /// <summary>Stops before a place for a boss's entrance, its phases and its fall, and runs on. No bomb ticks while anyone speaks.</summary>
    public Stage Boss<TPlace>(TPlace place, Func<TPlace, Site, Showdown> outline) where TPlace : Place
    {
        Advance(place.Reach);
        var site = SiteAhead();
        place.Build(site);
        var fight = outline(place, site);

        Halt(HeroAnimationStates.IdleStand, place.Framing).nonInteractable = true;
        Script.Add(new SequencedMusic { transitionType = SequencedMusic.MusicTransitionType.CutIn, clip = BossMusic.Theme });
        // The boss's step sits beside the turns, because in a single row the speeches and phases
        // would have to wait for it to end.
        var whole = Script.Together();
        var body = fight.Body?.With(entrance => (entrance.invincible, entrance.firstAttackDelay) = (true, 2f)).AddStep(whole, site);
        var turns = whole.InTurn();
        Introduce(fight, body, turns, site);
        Fight(fight, body, turns, site);

        Fire(Watching());
        Script.Play(site, Cast.SlowMotion(seconds: 1.5), Cast.Pause(1.6));
        Script.Play(site, [.. fight.Aftermath, .. ClickedAway(fight.LastWords)]);
        RunOn();
        // With the same advance before the halt, a reach of 8 gives the place 16 of path, its site
        // in the middle.
        Advance(place.Reach);
        return this;
    }

    private static HeroMovementStateTrigger Watching()
    {
        var watching = Section(HeroAnimationStates.IdleStand);
        watching.nonInteractable = true;
        return watching;
    }

    private static IEnumerable<Cue> ClickedAway(Line[] lines) =>
        lines.Select(line => line with { EndsBy = SequencedSpeechBubble.EndSequenceType.PlayerDismiss });

    private static void Order(Script script, SequencedEnemy? body, BossOrder.Kind order)
    {
        // A fight without a body gets no orders, so callers need not check.
        if (body is not null)
            script.Add(new BossOrder { boss = body, order = order });
    }

    private static void Introduce(Showdown fight, SequencedEnemy? body, Script turns, Site site)
    {
        const float CloseUp = 21f;
        Order(turns, body, BossOrder.Kind.HoldFire);
        turns.Play(site, fight.Entrance);
        var face = site.AddObject("Boss's face", fight.Face).Transform;
        // Ends at once so that the taunts play during the close-up, which the end step after them
        // closes.
        turns.Add(new SequencedCameraFocusMoment
        {
            endImmediately = true, parameters = new() { duration = 0f, distanceFromSubject = CloseUp, subjects = [face] },
        });
        turns.Play(site, [Cast.Pause(.5), .. ClickedAway(fight.Taunts)]);
        turns.Add(new SequencedCameraFocusMomentEnd());
    }

    private static void Fight(Showdown fight, SequencedEnemy? body, Script turns, Site site)
    {
        var cover = turns.Add(new HeroEnvironmentTriggerSequence()).SceneObject;
        cover.Transform.Position = site.Origin;
        cover.Add(FiredByScript(Section(HeroAnimationStates.CoverStand)));
        turns.Play(site, Cast.Callout(ActionCalloutText.Action));
        Order(turns, body, BossOrder.Kind.OpenFire);

        // Three phases get two fresh fuses, before the second and the third.
        foreach (var (index, phase) in fight.Phases.Index())
        {
            // Taking cover has lit the first fuse.
            if (index > 0)
                turns.Add(new FreshFuse());
            turns.Play(site, phase);
        }

        // Without a body the fight ends with its phases, and LastStand is not played.
        if (body is null)
            return;

        // Expose alone lifts the invincibility, so it has to come before the last stand, which
        // runs until the body is destroyed.
        Order(turns, body, BossOrder.Kind.Expose);
        Cast.PlayUntilDestroyed(new SequencedTargetObject { targetSequencedEnemy = body }, fight.LastStand, turns, site);
    }
}
