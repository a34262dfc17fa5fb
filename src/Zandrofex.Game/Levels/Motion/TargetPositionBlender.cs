/*
 * Moves an object by blending x, y and z independently, each with its own start, target and start
 * time. The setters replace an axis's blend through Retarget, which also starts the sounds; Update
 * then advances all three, plays the end sound once they have arrived, and writes the sum of start
 * offset, accumulated drift and blended values. The moving flag joins overlapping blends into a
 * single run of sound.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Eases its object to a target on each axis separately, with sounds. It owns the local position even while idle.</summary>
public sealed class TargetPositionBlender : Component
{
    /// <summary>Also drifts with the flowing world.</summary>
    public bool globalMovement;

    public bool relativeToStartPosition;
    /// <summary>
    /// Picks the clock for a blend's start time and its progress alike, so it must not change
    /// during a blend.
    /// </summary>
    public bool realTime;
    public ClipOrDefinition startSound;
    public ClipOrDefinition endSound;
    public ClipOrDefinition motionSoundLoop;

    private AxisBlend x;
    private AxisBlend y;
    private AxisBlend z;
    private SoundEffectInstance? moveSoundInstance;
    private Vector3 startOffset;
    private Vector3 globalOffset;
    private bool moving;

    public float currentTime => realTime ? Time.RealTime : Time.GameTime;

    public void SetTargetX(float target, float blendTime, bool relativeToCurrentTarget) =>
        Retarget(ref x, target, blendTime, relativeToCurrentTarget);

    public void SetTargetY(float target, float blendTime, bool relativeToCurrentTarget) =>
        Retarget(ref y, target, blendTime, relativeToCurrentTarget);

    public void SetTargetZ(float target, float blendTime, bool relativeToCurrentTarget) =>
        Retarget(ref z, target, blendTime, relativeToCurrentTarget);

    public void SetTarget(Vector3 target, float blendTime, bool relativeToCurrentTarget)
    {
        SetTargetX(target.X, blendTime, relativeToCurrentTarget);
        SetTargetY(target.Y, blendTime, relativeToCurrentTarget);
        SetTargetZ(target.Z, blendTime, relativeToCurrentTarget);
    }

    public void StartSound()
    {
        // A new target during a move joins the sound already playing, and SetTarget's three calls
        // start it once.
        if (moving)
            return;

        moving = true;
        Play(startSound);
        StopLoop();
        moveSoundInstance = Play(motionSoundLoop);
        moveSoundInstance?.Reserve();
    }

    public void Update()
    {
        if (globalMovement)
            globalOffset += GlobalSettings.GlobalMovement * (realTime ? TimeController.deltaRealtime : Time.Delta);

        var now = currentTime;
        // The single & advances every axis even when an earlier one is still under way, where &&
        // would hold the later ones back. An axis that was never set has no blend time, so it
        // counts as arrived at 0.
        var allArrived = x.Advance(now) & y.Advance(now) & z.Advance(now);
        if (moving && allArrived)
        {
            moving = false;
            StopLoop();
            Play(endSound);
        }

        Transform.LocalPosition = startOffset + globalOffset + new Vector3(x.Value, y.Value, z.Value);
    }

    protected override void OnStart() => startOffset = relativeToStartPosition ? Transform.LocalPosition : Vector3.Zero;

    protected override void OnUpdate() => Update();

    protected override void OnDestroy() => StopLoop();

    private void Retarget(ref AxisBlend axis, float target, float blendTime, bool relative)
    {
        // Starts from the value reached so far, so the object does not jump. A relative target
        // adds to the old target, not to the present value: halfway from 0 to 4, a relative 3
        // blends from 2 to 7.
        axis = new AxisBlend(axis.Value, relative ? axis.Target + target : target, currentTime, blendTime) { Value = axis.Value };
        StartSound();
    }

    private SoundEffectInstance? Play(ClipOrDefinition sound) => sound.IsSet ? SoundEffectManager.Play(sound, SceneObject) : null;

    private void StopLoop()
    {
        moveSoundInstance.OrNull()?.Stop();
        moveSoundInstance.OrNull()?.Release();
        moveSoundInstance = null;
    }

    private record struct AxisBlend(float Start, float Target, float StartTime, float BlendTime)
    {
        public float Value { get; set; }

        /// <summary>True once the target has been reached.</summary>
        public bool Advance(float now)
        {
            var progress = BlendTime > 0f ? (now - StartTime) / BlendTime : 1f;
            Value = MathF.SmoothStep(Start, Target, MathF.Clamp01(progress));
            return progress >= 1f;
        }
    }
}
