/*
 * Runs a pooled hostage from spawn to rescue or death. Spawn takes an instance from the pool and
 * StartLife merges the parameters, sets the clips and resets health, model and body. Rescue and
 * OnKilled both end in a delayed DestroyMe, which cancels pending calls and returns the object to
 * the pool. OnCreate does the set-up that outlasts a single life, such as subscriptions and the
 * renderer list.
 */
namespace Zandrofex.Game.Actors;

/// <summary>A pooled captive who flies off on a rocket when the fight around it is won, unless it is shot first.</summary>
public sealed partial class Hostage : Component
{
    public Callout? calloutKilled;
    public Callout? calloutRescued;
    public HostagePickups hostagePickups = new();
    public Transform? heroTrackingNode;
    public Animator Animator = null!;
    public Body Rigidbody = null!;
    public Renderer hostageRenderer = null!;
    public Renderer rescuedRenderer = null!;
    public SharedParticleEmitter? launchSmoke;
    public SharedParticleEmitter? rocketTrail;
    public Health health = null!;
    public Shootable[] shootables = [];
    public HostageSpawnParameters defaultParameters = new();
    public bool isPreview;

    private const int BaseLayer = (int)HostageAnimationLayer.BaseLayer;
    /// <summary>
    /// A height far below the level, which in effect turns the floor cut-off off.
    /// </summary>
    private const float NoFloor = -1000f;
    private const float FlyVoiceDelay = 1.5f;

    private Transform? rigidbodyParent;
    private List<Renderer> renderers = [];
    private bool destroyed;

    public event Action? onDestroyed;
    public event Action? onRescued;
    public event Action? onSpawn;

    public HostageSpawnParameters SpawnParameters { get; } = new();

    public Hero? Hero => Hero.GetHero().OrNull();

    public bool IsAlive => health.IsAlive;

    public bool IsRescued { get; private set; }

    public static Hostage? Spawn(HostageSpawnParameters? parameters)
    {
        // Callers must expect null when there are no parameters or no prefab.
        if (parameters is null || !parameters.hostagePrefab.Exists())
            return null;
        var hostage = ObjectPoolManager.InstantiatePooled(parameters.hostagePrefab, parameters.AnchoredPosition, parameters.AnchoredRotation);
        hostage.StartLife(parameters);
        return hostage;
    }

    public void Rescue()
    {
        IsRescued = true;
        calloutRescued.Spawn(Rigidbody.Position);
        // Keeps the hostage from being killed during its flight.
        health.Invincible = true;
        // Waits for the longer of the two: a 3 second animation with a 4.5 second launch sound
        // gives 4.5. A missing one counts as 0.
        CallLater(nameof(DestroyMe), MathF.Max(SpawnParameters.rescuedAniamtion?.Length ?? 0f, rocketLaunch?.GetMaxLength() ?? 0f));
        ShowModel(rescued: true);
        Animator.SetTrigger(HostageAnimationState.Rescued.Hash());
        onRescued?.Invoke();
        StatHelper.IncrementStat(StatID.LevelRescuedHostages);
        PlayVoiceSound(rescuedVO);
        PlayFoleySound(rocketLaunch);
        rocketTrail?.emitOnUpdate = true;
        launchSmoke?.Emit();
        CallLater(nameof(FlyVoice), FlyVoiceDelay);
    }

    public void DestroyMe()
    {
        if (destroyed)
            return;

        // Set before onDestroyed is raised, so that a listener calling DestroyMe again returns at
        // once.
        destroyed = true;
        // Drops whatever is still scheduled, such as FlyVoice, so that it cannot reach the next
        // life of this instance.
        CancelCalls();
        onDestroyed?.Invoke();
        // Leaves the animator at the end of the default clip, so that the pooled object is stored
        // in that pose.
        Animator.Play(HostageAnimationState.DefaultState.Hash(), BaseLayer);
        Animator.Update(defaultParameters.defaultPosition?.Length ?? 0f);
        ObjectPoolManager.DestroyPooled(SceneObject);
    }

    public void OnEndOfLevelAutoPool() => DestroyMe();

    public void ResetHostage()
    {
        health.ResetHealth();
        ShowModel(rescued: false);
        // Undoes the release made in OnKilled by holding the body under its recorded parent.
        Rigidbody.HoldUnder(rigidbodyParent);
        Rigidbody.Transform.LocalScale = Vector3.One;
        killedRotation = Quaternion.Identity;
        rocketTrail?.emitOnUpdate = false;
    }

    internal HostageSpawnParameters TakeParameters(HostageSpawnParameters parameters)
    {
        // The defaults go first and replace everything left from the previous spawn. The given
        // record then overrides only the fields it sets.
        SpawnParameters.CopyFrom(defaultParameters);
        SpawnParameters.CopyNonNullFrom(parameters);
        return SpawnParameters;
    }

    internal void ShowModel(bool rescued) => (hostageRenderer.Enabled, rescuedRenderer.Enabled) = (!rescued, rescued);

    protected override void OnCreate()
    {
        // Read before anything can detach the body, because ResetHostage needs this parent.
        rigidbodyParent = Rigidbody.Transform.Parent;
        if (!health.Exists())
            health = this.Repaired("health", Require<Health>());
        if (shootables.Length == 0)
            shootables = this.Repaired("shootables", GetAllInChildren<Shootable>(includeInactive: true).ToArray());
        // A preview is removed before any event is subscribed.
        if (isPreview)
        {
            SceneObject.DestroyNow();
            return;
        }

        health.onDeath += OnKilled;
        foreach (var shootable in shootables)
            shootable.onImpact += OnImpact;
        ResetHostage();
        renderers = GetAllInChildren<Renderer>(includeInactive: true);
        // Has to follow the line that fills the renderer list, since SetFloor does nothing while
        // the list is empty.
        SetFloor(NoFloor);
        voiceAudioSource = Rigidbody.SceneObject.AddAudioSource(death);
    }

    protected override void OnUpdate()
    {
        // Follows a moving anchor while alive. A dead hostage stays where it is and no longer
        // rides along.
        if (IsAlive && SpawnParameters.parentTransform.Exists())
            Transform.SetPose(SpawnParameters.AnchoredPosition, SpawnParameters.AnchoredRotation);
    }

    private void StartLife(HostageSpawnParameters parameters)
    {
        // Clears the marks of the previous life. Without this, DestroyMe would return at once on a
        // reused instance.
        voiceSet = destroyed = IsRescued = false;
        // The pool has already placed the object, so its height is the ground from which it rises.
        SetFloor(Transform.Position.Y);
        // Must precede FaceHero, which reads the merged SpawnParameters.
        var record = TakeParameters(parameters);
        FaceHero();
        Animator.Overrides[nameof(HostageAnimationState.Spawn)] = record.spawnAnimation;
        Animator.Overrides[nameof(HostageAnimationState.Idle)] = record.idleLoopAnimation;
        Animator.Overrides[nameof(HostageAnimationState.Rescued)] = record.rescuedAniamtion;
        Animator.Play(HostageAnimationState.Spawn.Hash(), BaseLayer);
        ResetHostage();
        PlayVoiceSound(spawnVO);
        StatHelper.IncrementStat(StatID.LevelHostages);
        onSpawn?.Invoke();
    }

    private void FaceHero()
    {
        // Without faceHero the node is turned back to neutral, as a reused instance may still hold
        // the last spawn's rotation.
        if (!SpawnParameters.faceHero)
            heroTrackingNode?.LocalRotation = Quaternion.Identity;
        else if (heroTrackingNode is null)
            Log.Error("heroTrackingNode == null ");
        else if (Hero is { } hero)
            heroTrackingNode.LocalRotation = Quaternion.LookRotation((Transform.Position - hero.Transform.Position).WithY(0f), Transform.Up);
    }

    /// <summary>Nothing of the hostage is drawn below its floor, so that it can rise out of the ground.</summary>
    private void SetFloor(float height)
    {
        foreach (var renderer in renderers)
            renderer.Block.SetFloat(Constants.ShaderProperties.FloorYId, height);
    }
}
