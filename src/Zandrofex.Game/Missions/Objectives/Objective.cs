namespace Zandrofex.Game.Missions;

/// <summary>One goal, named by its object. Also the bus on which the whole game reports what the player does.</summary>
public sealed partial class Objective : Component
{
    [RunTime] public float value;
    [RunTime] public ObjectiveState state;

    private bool initialised;
    private ObjectiveCriteria objectiveCriteria = null!;

    /// <summary>Events are not queued: a listener hears only what is posted while it is registered.</summary>
    public static event Action<string, float>? onObjectEvent;

    public event Action<Objective>? onProgressChanged;
    public event Action<Objective>? onActivate;
    public event Action<Objective>? onDeactivate;
    public event Action<Objective>? onComplete;
    public event Action<Objective>? onAbort;
    public event Action<Objective>? onStateChanged;

    public enum ObjectiveState
    {
        Disabled,
        Active,
        Complete,
    }

    public int sortOrder { get; set; }

    /// <summary>The player has been told of the completion.</summary>
    public bool CompleteAndShown { get; set; }

    public bool IsDisabled => state == ObjectiveState.Disabled;

    public bool IsActive => state == ObjectiveState.Active;

    public bool IsComplete => state == ObjectiveState.Complete;

    public ObjectiveCriteria ObjectiveCriteria => objectiveCriteria;

    public static void TriggerObjectiveEvent(string? eventId, float value)
    {
        if (!string.IsNullOrEmpty(eventId))
            onObjectEvent?.Invoke(eventId, value);
    }

    public void Initialise()
    {
        if (initialised)
            return;

        initialised = true;
        briefingString = "ID_OBJECTIVE_" + SceneObject.Name;
        CompleteAndShown = false;
        objectiveCriteria = Require<ObjectiveCriteria>();
        objectiveCriteria.Initialise(this);
        SceneObject.SetActive(false);
    }

    public void ChangeState(ObjectiveState newState)
    {
        Initialise();
        SceneObject.SetActive(newState == ObjectiveState.Active);
        state = newState;
        onStateChanged?.Invoke(this);
    }

    public void Activate()
    {
        if (!IsDisabled)
            return;

        ChangeState(ObjectiveState.Active);
        onActivate?.Invoke(this);
    }

    public void Deactivate()
    {
        if (!IsActive)
            return;

        ChangeState(ObjectiveState.Disabled);
        onDeactivate?.Invoke(this);
    }

    public void Complete()
    {
        if (!IsActive)
            return;

        CompleteAndShown = false;
        ChangeState(ObjectiveState.Complete);
        onComplete?.Invoke(this);
    }

    /// <summary>Forgets the progress and the state without telling the listeners of state changes.</summary>
    public void Abort()
    {
        value = 0f;
        state = ObjectiveState.Disabled;
        onAbort?.Invoke(this);
    }

    public void Restart()
    {
        value = 0f;
        OnProgressChanged();
    }

    public void OnProgressChanged() => onProgressChanged?.Invoke(this);
}
