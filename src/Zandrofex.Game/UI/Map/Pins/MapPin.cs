namespace Zandrofex.Game.UI;

/// <summary>A marker over a level, which pops up as the map's camera comes near and down again as it leaves.</summary>
public abstract class MapPin : Component
{
    private const float LeavingSeconds = 1f;
    private const float Idle = -1f;

    public Label number = null!;

    /// <summary>Has the states "On" and "Off". Its object is inactive while the pin is down.</summary>
    public Animator Animator = null!;

    /// <summary>Two distances, so that a camera at rest on the border does not make the pin flicker.</summary>
    public MinMaxValue popDistance = new(11f, 11.5f);

    private string[] watchedFlags = [];
    private float disableTimer = Idle;

    public bool showing { get; private set; }

    public MapLevelSelector selector { get; private set; } = null!;

    /// <summary>Whether the level's state calls for this pin at all.</summary>
    protected bool Applies { get; set; }

    public void Initialise(MapLevelSelector levelSelector)
    {
        selector = levelSelector;
        Disable();
        showing = false;
        Fill();
        watchedFlags = [.. FlagsToWatch()];
        Listen();
    }

    public void Show()
    {
        Fill();
        (disableTimer, showing) = (Idle, true);
        Animator.SceneObject.SetActive(true);
        Animator.Play("On");
    }

    public void Hide()
    {
        (disableTimer, showing) = (LeavingSeconds, false);
        Animator.Play("Off");
    }

    public void Disable() => Animator.SceneObject.SetActive(false);

    public abstract void OnUnlockChanged();

    protected abstract IEnumerable<string> FlagsToWatch();

    protected abstract void Fill();

    protected abstract void Face(Camera camera);

    protected override void OnEnable()
    {
        if (watchedFlags.Length == 0)
            return;

        // Switching the map off has reset the animator, which would leave the pin standing.
        Disable();
        Listen();
    }

    protected override void OnDisable()
    {
        (disableTimer, showing) = (Idle, false);
        StopListening();
    }

    protected override void OnUpdate()
    {
        if (disableTimer > 0f && (disableTimer -= Time.Delta) <= 0f)
            Disable();
        if (!Applies || selector.mapController.ZoomingToLevel)
            return;

        var camera = selector.mapController.mapCamera;
        var distance = Vector3.Distance(Transform.Position, camera.Transform.Position);
        if (showing && distance > popDistance.Max)
            Hide();
        else if (!showing && distance < popDistance.Min)
            Show();

        if (Animator.SceneObject.ActiveSelf)
            Face(camera);
    }

    private void Listen()
    {
        StopListening();
        OnUnlockChanged();
        foreach (var flag in watchedFlags)
            UnlockablesManager.RegisterUnlockableEvent(flag, OnUnlockChanged);
    }

    private void StopListening()
    {
        foreach (var flag in watchedFlags)
            UnlockablesManager.UnregisterUnlockableEvent(flag, OnUnlockChanged);
    }
}
