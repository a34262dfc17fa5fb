/*
 * Plays an engine loop and bends its pitch frame by frame. StartEngine plays the starter and then
 * calls SetEngineRunning, which can also be called directly to skip the starter. Throttle only
 * notes the frame, so whoever drives has to call it every frame; OnUpdate then idles, accelerates
 * or races accordingly. ReleaseLoop is the one place that gives the loop back, and it also returns
 * to first gear.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>The sound of an engine, which climbs through ever slower gears under throttle and races in the air.</summary>
public sealed class EngineAudio : Component
{
    /// <summary>Set beforehand, the engine runs from the start.</summary>
    public bool engineRunning;

    /// <summary>The throttle starts a stopped engine.</summary>
    public bool autoStart;

    public bool autoThrottle;
    public int gears = 5;

    /// <summary>The rise of the pitch in a second, in first gear.</summary>
    public float gearSpeed = 0.5f;

    public MinMaxValue enginePitch = new(1f, 1.5f);
    public float idlePitch = 1f;
    public MinMaxValue airbournePitchAddition = new(0.1f, 0.2f);
    /// <summary>
    /// Works as a rate, not as a length of time: 10 gives ten swings of the pitch in a second of
    /// game time.
    /// </summary>
    public float airbourneRevInterval = 10f;
    public MinMaxValue animatedPitch = new(0f, 0.1f);
    public float animatedPitchBlend;
    public float pitch = 1f;

    /// <summary>Where in its range the pitch drops to with the next gear.</summary>
    public float changeUpPitchShift = 0.5f;

    public int gear = 1;
    public ClipOrDefinition engineStart;
    public ClipOrDefinition engineThrottle;

    /// <summary>Fades out as the engine leaves the screen.</summary>
    public bool screenSpaceVolume;

    public Camera? cam;

    private const float IdleRate = 2f;
    private const float ChangeUpAt = 0.9f;
    private const int TopGearInAir = 3;
    private const float AudibleBeyondScreen = 0.4f;

    private SoundEffectInstance? throttleSource;
    private bool hasStarted;
    private bool engineStarting;
    private float defaultVolume;
    private int throttleFrame = int.MinValue;

    public bool Grounded { get; set; } = true;

    public void StartEngine()
    {
        if (!engineStarting)
            StartRoutine(TurnOver());
    }

    public void SetEngineRunning()
    {
        if (engineRunning)
            return;
        // Gives back any loop still held, as the field is about to be overwritten.
        ReleaseLoop();
        engineRunning = true;
        throttleSource = SoundEffectManager.Play(engineThrottle, SceneObject);
        if (throttleSource is null)
            return;
        // Paired with the Release in ReleaseLoop.
        throttleSource.Reserve();
        // Kept because OnUpdate writes the volume anew each frame as a share of this value.
        defaultVolume = throttleSource.Volume;
        throttleSource.Pitch = idlePitch;
    }

    public void StopEngine()
    {
        if (engineRunning)
            ReleaseLoop();
        engineRunning = false;
    }

    public void Throttle()
    {
        if (!engineRunning && autoStart)
            StartEngine();
        throttleFrame = Time.Frame;
        pitch = MathF.Max(pitch, enginePitch.min);
    }

    public void SetGear(int newGear) => gear = newGear;

    protected override void OnStart()
    {
        hasStarted = true;
        // OnEnable does nothing until the component has started, so the start repeats it for an
        // engine set to run beforehand.
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (!hasStarted || !engineRunning)
            return;
        // SetEngineRunning returns at once while the flag is up, so it is lowered to make the loop
        // play again.
        engineRunning = false;
        SetEngineRunning();
    }

    protected override void OnDisable()
    {
        // engineRunning stays as it was, which is how OnEnable knows to bring the loop back.
        ReleaseLoop();
        // Deactivation ends the start-up routine, which must not block the next one.
        engineStarting &= SceneObject.ActiveInHierarchy;
    }

    protected override void OnUpdate()
    {
        if (!engineRunning || !throttleSource.Exists())
            return;
        if (autoThrottle)
            Throttle();
        // A throttle counts in its own frame and the next, so it does not matter whether the
        // caller updates before or after this component. Throttled in frame 100, the engine falls
        // towards idle from frame 102.
        if (throttleFrame < Time.Frame - 1)
            pitch = MathF.MoveTowards(pitch, idlePitch, IdleRate * Time.Delta);
        else if (Grounded)
            Accelerate();
        else
            Race();

        cam = cam.OrNull() ?? HeroCamera.Instance?.cameraNode;
        var outside = screenSpaceVolume && cam is not null ? cam.OutsideViewportFactor(Transform.Position) : 0f;
        // Full volume on screen, half at a factor of 0.2, silent at 0.4.
        throttleSource.Volume = defaultVolume * MathF.InverseLerp(AudibleBeyondScreen, 0f, outside);
        throttleSource.Pitch = pitch + animatedPitch.Lerp(animatedPitchBlend);
    }

    private IEnumerator<Wait> TurnOver()
    {
        engineStarting = true;
        // The loop comes in halfway through the starter clip, so the two overlap. Without a
        // starter it begins at once.
        if (SoundEffectManager.Play(engineStart, SceneObject) is { } starter)
            yield return Wait.Seconds(starter.Length / 2f);
        engineStarting = false;
        SetEngineRunning();
    }

    private void Accelerate()
    {
        // Dividing by the gear slows the climb: with the defaults, 0.5 a second in first gear and
        // 0.1 in fifth.
        pitch = enginePitch.Clamp(MathF.MoveTowards(pitch, enginePitch.max, gearSpeed / gear * Time.Delta));
        // With the default range of 1 to 1.5, a pitch above 1.45 changes up and drops to 1.25. In
        // the last gear it climbs on to the maximum and stays there.
        if (gear < gears && enginePitch.GetT(pitch) > ChangeUpAt)
            (gear, pitch) = (gear + 1, enginePitch.Lerp(changeUpPitchShift));
    }

    private void Race()
    {
        // After a jump from a higher gear, the engine works its way up again from third.
        gear = Math.Min(gear, TopGearInAir);
        pitch = enginePitch.max + airbournePitchAddition.Sin(Time.GameTime * airbourneRevInterval * MathF.Tau);
    }

    private void ReleaseLoop()
    {
        gear = 1;
        throttleSource.OrNull()?.Stop();
        throttleSource.OrNull()?.Release();
        throttleSource = null;
    }
}
