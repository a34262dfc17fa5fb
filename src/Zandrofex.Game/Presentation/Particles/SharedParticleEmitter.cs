namespace Zandrofex.Game.Presentation;

/// <summary>Emits bursts into the shared system of its template, so that the particles outlive it.</summary>
public sealed partial class SharedParticleEmitter : Component
{
    public ParticleSystem particleSystemPrefab = null!;

    /// <summary>Counts only while <see cref="emitOnEnable"/> is off.</summary>
    public bool emitOnStart = true;

    public bool emitOnEnable = true;
    public bool emitOnUpdate;
    public float emissionStartOffset;
    public float emissionInterval = 1f;
    public MinMaxValue burst = new(1f, 1f);

    /// <summary>Each gets a burst of its own, moved by the point's local position.</summary>
    public Transform[] batchEmitPoints = [];

    /// <summary>Multiplies the interval by <see cref="speedFactor"/> at the emitter's speed.</summary>
    public bool velocityEmittion;

    public Curve speedFactor = UnchangedInterval;
    public float inheritGlobalMovementVelocity;
    public Orientation orientation = Orientation.InheritRotation;
    public float particleSystemScale = 1f;
    public bool uniformCircularDistribution;
    public bool uniformScreenSize;
    public float uniformScreenSizeBaseDistance = 10f;

    private static readonly Curve UnchangedInterval = Curve.Constant(1f);

    private float lastEmission;
    private bool intialised;
    private bool registered;
    private Vector3 lastPosition;

    public enum Orientation
    {
        Standard,
        InheritRotation,
        FaceGlobalMovement,
        InheritCameraRotation,
    }

    /// <summary>The shared system. An emitter that has not emitted yet looks it up here, so that callers can set it up first.</summary>
    public ParticleSystem? ParticleSystemInstance
    {
        get
        {
            if (!intialised && SharedParticleManager.InstanceExists())
                Initialise();
            return field.OrNull();
        }

        private set;
    }

    /// <summary>Emits if the interval has passed. For callers that keep their own timing.</summary>
    public void UpdateEmissionInterval(float time)
    {
        var interval = velocityEmittion ? emissionInterval * speedFactor.Evaluate(MeasureSpeed()) : emissionInterval;
        var clock = time + emissionStartOffset;
        if (lastEmission + interval >= clock)
            return;

        Emit();
        lastEmission = clock;
    }

    protected override void OnCreate()
    {
        if (InitialisationController.PostLoadingCalled)
            return;

        registered = true;
        InitialisationController.RegisterPostLoadMessageObject(Initialise);
    }

    protected override void OnEnable()
    {
        if (emitOnEnable)
            Emit();
    }

    protected override void OnStart()
    {
        lastPosition = Transform.Position;
        if (emitOnStart && !emitOnEnable)
            Emit();
    }

    protected override void OnUpdate()
    {
        if (emitOnUpdate)
            UpdateEmissionInterval(Time.GameTime);
    }

    protected override void OnDestroy() => Unregister();

    private void Initialise()
    {
        Unregister();
        if (intialised)
            return;

        intialised = true;
        if (particleSystemPrefab.Exists())
            ParticleSystemInstance = SharedParticleManager.GetSharedParticleEffect(particleSystemPrefab.SceneObject);
        else
            Log.Error("No particle system prefab set");
    }

    private void Unregister()
    {
        if (registered)
            InitialisationController.UnregisterPostLoadMessageObject(Initialise);
        registered = false;
    }

    private float MeasureSpeed()
    {
        var velocity = (Transform.Position - lastPosition) * TimeController.inverseDeltaRealtime;
        lastPosition = Transform.Position;
        return (velocity - GlobalSettings.GlobalMovement * inheritGlobalMovementVelocity).Length();
    }
}
