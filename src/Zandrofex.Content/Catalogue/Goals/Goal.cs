/*
 * Gathers the components that make up one goal and puts them on a child of the catalogue. A
 * factory such as Count or Gain picks the tracker, the chained methods then adjust the objective,
 * the criteria or the tracker, or add further parts, and AddTo comes last, since it attaches what
 * has been gathered by then.
 */
using static Zandrofex.Game.Missions.ObjectiveTrackerEvent;

namespace Zandrofex.Content.Catalogue;

/// <summary>The description of one goal. Its text is "ID_OBJECTIVE_" and its id, and its amount is counted in "PLURAL_GOAL_" and its unit.</summary>
internal sealed class Goal(string id, float target, string unit, ObjectiveListener tracker)
{
    private readonly Objective objective = new() { pluralString = "PLURAL_GOAL_" + unit };
    private readonly List<Component> parts = [tracker];
    /// <summary>
    /// Holds the plain case, in which the amount must be reached or passed. AtMost swaps it for the
    /// opposite test with the same target, so 5000 still passes and 5001 does not.
    /// </summary>
    private TargetCriteria criteria = new GreaterThanOrEqualToValue { target = target };

    /// <summary>
    /// The cast throws unless the goal was made with an ObjectiveTrackerEvent, as Once, Count, Sum
    /// and InOneGo do. The conditions on world, mode, state, armour, vehicle and weapon go through
    /// here.
    /// </summary>
    private ObjectiveTrackerEvent Filter => (ObjectiveTrackerEvent)tracker;

    /// <summary>Something that has to happen just once.</summary>
    public static Goal Once(string id, string eventId) => Count(id, eventId, 1, "TIMES");

    public static Goal Count(string id, string eventId, int times, string unit) => OnEvent(id, eventId, times, unit, ValueMethod.EventCount);

    public static Goal Sum(string id, string eventId, int amount, string unit) => OnEvent(id, eventId, amount, unit, ValueMethod.AccumulateValue);

    /// <summary>A single event must carry the whole amount.</summary>
    public static Goal InOneGo(string id, string eventId, int amount, string unit) =>
        OnEvent(id, eventId, amount, unit, ValueMethod.OverwriteValue).With(goal => goal.objective.progressDisplayType = Objective.ProgressDisplayType.ShowNothing);

    public static Goal Gain(string id, StatID stat, int amount, string unit) => new(id, amount, unit, new ObjectiveStatChangeTracker { statToTrack = stat });

    public static Goal Reach(string id, StatID stat, int amount, string unit) => new(id, amount, unit, new ObjectiveStatTotalTracker { statToTrack = stat });

    public Goal AtMost() => With(_ => criteria = new LessThanOrEqualToValue { target = target });

    public Goal InOneMission() => With(_ => parts.Add(new ObjectiveRestartOnLevelStart()));

    /// <summary>
    /// Each call adds a component of its own, so a goal can restart on several events.
    /// </summary>
    public Goal Without(string eventId) => With(_ => parts.Add(new ObjectiveRestartOnEvent { restartEvent = eventId }));

    public Goal In(World world) => With(_ => Filter.requiredWorldId = world);

    public Goal In(GameMode mode) => With(_ => Filter.requiredGameMode = mode);

    public Goal While(HeroGamePlayState state) => With(_ => Filter.requiredGameplayState = state);

    public Goal Unarmoured() => With(_ => Filter.requiresShitlessHero = true);

    public Goal Riding() => With(_ => Filter.requiresHeroOnVehicle = true);

    public Goal Holding(WeaponId weapon) => With(_ => Filter.specificWeaponId = weapon);

    /// <summary>
    /// The group is both handed to the tracker and kept among the parts, so that AddTo attaches it
    /// to the goal's object as well.
    /// </summary>
    public Goal HoldingAnyOf(params WeaponId[] weapons) => With(_ => parts.Add(Filter.requiredWeapons = new WeaponGroup { weapons = weapons }));

    /// <summary>As the hint it points to the armoury.</summary>
    public Goal AtTheArmoury() => With(_ => objective.armouryGoalHint = true);

    public void AddTo(SceneObject catalogue)
    {
        var holder = catalogue.AddChild(id);
        holder.Add(objective);
        holder.Add(criteria);
        parts.ForEach(part => holder.Add(part));
    }

    private static Goal OnEvent(string id, string eventId, int amount, string unit, ValueMethod method) =>
        new(id, amount, unit, new ObjectiveTrackerEvent { eventId = eventId, valueMethod = method });

    /// <summary>
    /// Changes this goal and returns it, not a copy, so that calls can be chained.
    /// </summary>
    private Goal With(Action<Goal> change)
    {
        change(this);
        return this;
    }
}
