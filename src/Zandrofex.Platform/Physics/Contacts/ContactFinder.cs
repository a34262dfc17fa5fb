/*
 * Each step, Search swaps the two pair tables, brings the tree up to date and tests the neighbours
 * of the colliders queued by Disturb. Record files a pair and notes whether it is new, and solid
 * pairs go on to ContactSolver. Pairs whose two sides lay undisturbed are then carried over
 * without being measured again. Announce reads both tables and News, so it must run after Search
 * and before the next one, which swaps the tables again.
 */
namespace Zandrofex.Platform.Physics;

/// <summary>Keeps track of what touches what. It looks only around colliders that have changed since the last step.</summary>
internal static class ContactFinder
{
    /// <summary>Bodies this close count as touching, so that a resting contact does not flicker.</summary>
    private const float ContactMargin = 0.01f;

    private static readonly List<ColliderEntry> Disturbed = [];
    private static readonly List<(TouchingPair Pair, ContactPhase Phase)> News = [];
    private static OrderedDictionary<(int, int), TouchingPair> current = [];
    private static OrderedDictionary<(int, int), TouchingPair> previous = [];

    /// <summary>
    /// The flag keeps an entry in the queue only once, however often it changes before the next
    /// search.
    /// </summary>
    public static void Disturb(ColliderEntry entry)
    {
        if (entry.Disturbed)
            return;
        entry.Disturbed = true;
        Disturbed.Add(entry);
    }

    /// <summary>Finds this step's touches, and hands those that push to the solver.</summary>
    public static void Search()
    {
        (previous, current) = (current, previous);
        // After the swap this table holds the pairs of two steps ago; last step's are in previous.
        current.Clear();
        ColliderTree.Refresh();
        // The list grows as sleeping bodies are woken.
        for (var i = 0; i < Disturbed.Count; i++)
            SearchAround(Disturbed[i]);
        // Needs the finished search, since a pair missing from current counts as ended if either
        // side was disturbed. It also reads the flags, so they are cleared only afterwards.
        KeepUndisturbed();
        foreach (var entry in Disturbed)
            entry.Disturbed = entry.Shifted = false;
        Disturbed.Clear();
    }

    /// <summary>
    /// A trigger pair needs one side that is not scenery, a solid pair one free body.
    /// </summary>
    public static bool CanTouch(ColliderEntry one, ColliderEntry other) => one.Meets(other) && (IsTriggerPair(one, other)
        ? !(one.IsScenery && other.IsScenery)
        : one.FreeBody is not null || other.FreeBody is not null);

    public static bool IsTriggerPair(ColliderEntry one, ColliderEntry other) => one.Collider.IsTrigger || other.Collider.IsTrigger;

    public static bool AreTouching(ColliderEntry one, ColliderEntry other) => current.ContainsKey(TouchingPair.KeyOf(one, other));

    public static void Record(in TouchingPair touch)
    {
        if (!current.TryAdd(touch.Key, touch))
            return;
        // A collider switched off and on between steps has a new Life, so its pair enters again
        // instead of staying.
        var known = previous.TryGetValue(touch.Key, out var before) && before.IsCurrent && before.IsTrigger == touch.IsTrigger;
        News.Add((touch, known ? ContactPhase.Stay : ContactPhase.Enter));
    }

    /// <summary>Tells the listeners, exits first: leaving one zone must not undo entering the next.</summary>
    public static void Announce()
    {
        foreach (var (key, touch) in previous)
        {
            if (!current.ContainsKey(key))
                touch.Announce(ContactPhase.Exit);
        }

        foreach (var (touch, phase) in News)
            touch.Announce(phase);
        News.Clear();
    }

    private static void SearchAround(ColliderEntry entry)
    {
        if (!entry.InTree)
            return;
        using var neighbours = ColliderTree.Near(entry.Solid, ContactMargin, PhysicsWorld.CollisionMask(entry.Layer));
        foreach (var other in neighbours.Items)
        {
            // When both sides are disturbed, the pair turns up twice; the second meeting is
            // dropped here.
            if (!CanTouch(entry, other) || AreTouching(entry, other))
                continue;
            var touch = new TouchingPair(entry, other, Gap.Between(entry.Solid, other.Solid));
            // At a distance of 0.005 a solid pair touches but a trigger pair does not.
            if (touch.Gap.Distance > (touch.IsTrigger ? 0f : ContactMargin))
                continue;
            Record(touch);
            if (touch.IsTrigger)
                continue;
            WakeIfPushed(entry, other);
            WakeIfPushed(other, entry);
            ContactSolver.Add(touch);
        }
    }

    private static void WakeIfPushed(ColliderEntry entry, ColliderEntry pusher)
    {
        // A pusher without a free body, such as scenery, wakes the sleeper only if it has shifted.
        if (entry.FreeBody is not { IsSleeping: true } sleeper || !(pusher.FreeBody?.IsRestless ?? pusher.Shifted))
            return;
        sleeper.WakeUp();
        sleeper.DisturbColliders();
    }

    private static void KeepUndisturbed()
    {
        foreach (var (key, touch) in previous)
        {
            if (current.ContainsKey(key))
                continue;
            var undisturbed = touch.IsCurrent && !touch.First.Disturbed && !touch.Second.Disturbed;
            if (undisturbed)
                current.Add(key, touch);
            // Carried solid pairs make no news, so a resting contact falls silent while triggers
            // go on reporting.
            if (undisturbed && touch.IsTrigger)
                News.Add((touch, ContactPhase.Stay));
            if (undisturbed || touch.IsTrigger)
                continue;
            // The solid touch has ended, so a body that rested on it must be told.
            touch.First.FreeBody?.LoseSupport();
            touch.Second.FreeBody?.LoseSupport();
        }
    }
}
