namespace Zandrofex.Platform.Animation;

/// <summary>
/// Plays a controller on the nodes below its object. Disabling it keeps pose and state; deactivating its object returns it
/// to its first states and start values. Once nothing moves it sleeps, and writes nothing until it is told something new.
/// </summary>
public sealed partial class Animator : Component
{
    public AnimatorController? controller;

    /// <summary>Runs on unscaled time, so also while the game is paused.</summary>
    public bool realTime;

    // A long real frame, as after a load, must not swallow a whole entrance.
    private const float MaxRealDelta = 0.1f;

    private AnimatorController? boundController;
    private LayerPlayer[] players = [];
    private ClipOverrides? overrides;
    private bool asleep;

    [field: Authored]
    public float Speed { get; set; } = 1f;

    public ClipOverrides Overrides => overrides ??= new ClipOverrides(this);

    /// <summary>False until the controller's clips have been bound to the nodes, which any use does.</summary>
    public bool IsInitialised => controller is not null && boundController == controller;

    internal BoundRig Rig => field ??= new BoundRig(Transform);

    internal NoticeQueue Notices => field ??= new NoticeQueue(this);

    private LayerPlayer[] Players
    {
        get
        {
            if (boundController != controller)
                Bind();
            return players;
        }
    }

    /// <summary>The number by which a name may be given instead; the same on every machine.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>Advances by hand, enabled or not: poses the nodes, then runs behaviours and events. They may call this again.</summary>
    public void Update(float deltaTime)
    {
        if (!this.Exists())
            return;
        var layers = Players;
        asleep = true;
        foreach (var layer in layers)
        {
            layer.Update(deltaTime * Speed);
            asleep &= layer.IsAtRest;
        }

        Rig.BeginPose();
        foreach (var layer in layers)
            layer.AddTo(Rig);
        Rig.WritePose();
        Notices.Deliver();
    }

    /// <summary>Starts afresh: bind pose, first states, start values. Nodes are looked up anew; overrides stay.</summary>
    public void Rebind()
    {
        Bind();
        parameters.Clear();
    }

    /// <summary>For the content check: transitions to nowhere, tracks without a target and events without a receiver.</summary>
    public IEnumerable<string> FindProblems()
    {
        if (controller is null)
            return [];
        var unbound = controller.Clips.SelectMany(clip => clip.UnboundTracks(Transform), (clip, track) => $"clip \"{clip.Name}\" finds no {track}");
        var unheard =
            from clip in controller.Clips
            from clipEvent in clip.Events
            where !GetAll<Component>().Any(receiver => NamedMethod.Find(receiver.GetType(), clipEvent.Method, clipEvent.Argument?.GetType()) is not null)
            select $"nothing receives the event \"{clipEvent.Method}\" of clip \"{clip.Name}\"";
        return controller.BrokenTransitions().Concat(unbound).Concat(unheard).Distinct();
    }

    internal void Wake() => asleep = false;

    internal AnimationClip Substitute(AnimationClip placeholder) => overrides?[placeholder.Name] ?? placeholder;

    protected override void OnEnable() => Wake();

    protected override void OnAnimate()
    {
        if (!asleep || boundController != controller)
            Update(realTime ? MathF.Min(Time.RealDelta, MaxRealDelta) : Time.Delta);
    }

    protected override void OnDisable()
    {
        if (SceneObject.ActiveInHierarchy)
            return;
        parameters.Clear();
        ResetLayers();
    }

    private void Bind()
    {
        if (boundController != controller)
            players = [.. (controller?.Layers ?? []).Select((layer, index) => new LayerPlayer(this, layer, index))];
        boundController = controller;
        ResetLayers();
        Rig.Rebind();
        foreach (var clip in controller?.Clips ?? [])
            Rig.Bind(Substitute(clip));
    }

    private void ResetLayers()
    {
        Notices.Clear();
        foreach (var layer in players)
            layer.Reset();
        Wake();
    }
}
