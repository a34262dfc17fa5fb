/*
 * Starts a voice through PlaySound, from the definition or else from its own clips, and then keeps
 * that voice's volume up to date. OnUpdate refreshes the speed and screen factors, moves volume
 * towards volumeTarget and lets ApplyVolume multiply them together with the animation factor. This
 * goes on from OnActivated until Stop, as long as the voice exists and enableUpdate is on. For
 * OnVisible, OnLateUpdate watches for the renderer coming into the hero camera's view.
 */
namespace Zandrofex.Game.Presentation;

/// <summary>Plays a definition or clips of its own, at a volume that follows its place on screen, its speed and its animation.</summary>
public sealed class SoundEffect : SoundPlayer, IContactListener
{
    /// <summary>
    /// The distance outside the viewport at which the sound is gone. OnUpdate maps 0 to full
    /// volume, 0.1 to 0.75, and 0.4 or more to 0.
    /// </summary>
    private const float SilentOutsideViewport = 0.4f;

    public List<AudioClip> clips = [];
    public MixerGroup? output;
    public MinMaxValue pitchRange = new(1f, 1f);
    public bool screenSpaceVolumeScaling = true;
    public bool speedVolumeScaling;
    public float speedVolumeBlendSpeed = 1f;
    public Curve velocityVolumeScale = new();
    public Curve collisionImpactSpeedVolumeScale = new();

    /// <summary>Its clip serves when there is neither a definition nor a clip in the list.</summary>
    public AudioSource? audioSource;

    public bool findAudioSource;
    public float animationVolumeScalar = 1f;
    public bool enableUpdate = true;

    private bool activated;
    private float collisionVolumeScale = 1f;
    private float currentVelocityVolumeScale = 1f;
    private float onScreenVolumeScale = 1f;
    private float volume = 1f;
    private float volumeTarget = 1f;
    private float volumeBlendSpeed = 1f;
    private int lastVisible = -1;
    /// <summary>
    /// Stays null without a hero camera; the screen factor then keeps its value, and IsSeen is
    /// false, so OnVisible does not play.
    /// </summary>
    private Camera? cam;
    private Vector3 lastPosition;

    public override void Stop()
    {
        base.Stop();
        activated = false;
    }

    /// <summary>
    /// Going from 1 to 0.25 in 1.5 seconds gives a speed of 0.5 per second. A duration of 0 or less
    /// jumps to the target and avoids the division. The voice itself changes at the next update.
    /// </summary>
    public void BlendVolume(float target, float duration)
    {
        if (duration <= 0f)
            volume = target;
        else
            volumeBlendSpeed = MathF.Abs(target - volume) / duration;
        volumeTarget = target;
    }

    /// <summary>Gives the voice this volume, scaled by the screen, speed and animation factors.</summary>
    public void SetVolume(float newVolume)
    {
        // The target moves along too, or the next update would start pulling the volume back to
        // the old one.
        volume = volumeTarget = newVolume;
        ApplyVolume();
    }

    public void OnContactEnter(Contact contact)
    {
        // Set before the attempt to play, because PlayOwnClip reads it. With no keys in the curve
        // the last scale stays, which is 1 at first.
        if (!collisionImpactSpeedVolumeScale.Keys.IsEmpty)
            collisionVolumeScale = collisionImpactSpeedVolumeScale.Evaluate(contact.RelativeVelocity.Length());
        AttemptPlay(PlayWhen.OnCollision);
    }

    protected override void OnCreate()
    {
        if (!sourceObject.Exists() && audioSource.Exists())
        {
            Log.Warning("obsolete. set sourceObject directly");
            sourceObject = audioSource.SceneObject;
        }

        if (findAudioSource && !soundEffectDefinition.Exists() && !audioSource.Exists())
        {
            Log.Warning($"{SceneObject.Name} has to look up its audio source");
            audioSource = GetInParent<AudioSource>();
        }

        base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (audioSource.Exists() && !soundEffectDefinition.Exists())
            volume = volumeTarget = audioSource.Volume;
    }

    protected override void OnEnable()
    {
        // Sounds fade by the hero's view only: any other camera leaves them as they are.
        if (HeroCamera.Instance is { } heroCamera)
            cam = heroCamera.cameraNode;
        base.OnEnable();
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate || !activated || !soundEffectInstance.Exists())
            return;
        if (speedVolumeScaling && !velocityVolumeScale.Keys.IsEmpty)
            FollowSpeed();
        if (screenSpaceVolumeScaling && cam.Exists())
            onScreenVolumeScale = MathF.InverseLerp(SilentOutsideViewport, 0f,
                cam.OutsideViewportFactor(soundEffectInstance.Transform.Position));
        volume = MathF.MoveTowards(volume, volumeTarget, volumeBlendSpeed * Time.Delta);
        ApplyVolume();
    }

    protected override void OnLateUpdate()
    {
        if (playWhen != PlayWhen.OnVisible || !IsSeen())
            return;
        // Plays on coming into view, not on every visible frame. Seen in frames 10 and 11, it
        // stays quiet in 11; unseen in 12 and seen in 13, it plays again, as 11 + 1 is below 13.
        if (lastVisible + 1 < Time.Frame)
            AttemptPlay(PlayWhen.OnVisible);
        lastVisible = Time.Frame;
    }

    protected override void OnActivated()
    {
        activated = true;
        // Otherwise the first speed would include all the distance covered since the last play.
        lastPosition = Transform.Position;
    }

    protected override float LengthWithoutDefinition() =>
        pitchRange.Min * (clips.Count > 0 ? clips.Max(clip => clip.Length) : audioSource.OrNull()?.Clip?.Length ?? 0f);

    protected override float PlaySound(SoundEffectDefinition? definition)
    {
        if (!definition.Exists())
            return PlayOwnClip();
        var length = base.PlaySound(definition);
        // Takes the volume the voice was started with as the base, and applies the other factors
        // at once rather than at the next update.
        if (soundEffectInstance is not null)
            SetVolume(soundEffectInstance.Volume);
        return length;
    }

    private float PlayOwnClip()
    {
        // With no clip to play, it leaves before ReleaseVoice, so a voice already held is not
        // touched.
        if ((clips.GetRandomElement() ?? audioSource.OrNull()?.Clip) is not { } clip)
            return 0f;
        volume = volumeTarget = collisionVolumeScale * currentVelocityVolumeScale;
        // Lets go of the earlier voice before Hold takes the new one.
        ReleaseVoice(alwaysStop: true);
        Hold(SoundEffectManager.Play(clip, sourceObject));
        soundEffectInstance?.Output = output;
        soundEffectInstance?.Volume = onScreenVolumeScale * volume;
        return SoundEffectManager.GetLength(soundEffectInstance);
    }

    private bool IsSeen() =>
        cam.Exists() && Get<Renderer>() is { Enabled: true } renderer
        && (cam.CullingMask & (1 << SceneObject.Layer)) != 0 && cam.Sees(renderer.Bounds);

    private void FollowSpeed()
    {
        // No time has passed, so there is no speed to compute. lastPosition is left as it is, and
        // the move counts in the next frame that has a duration.
        if (Time.Delta <= 0f)
            return;
        // Moving 0.2 units in 0.02 seconds is a speed of 10, which the curve turns into a scale.
        // At a blend speed of 1 the current scale moves at most 0.02 towards it in that frame.
        var speed = Vector3.Distance(Transform.Position, lastPosition) / Time.Delta;
        lastPosition = Transform.Position;
        currentVelocityVolumeScale = MathF.MoveTowards(currentVelocityVolumeScale, velocityVolumeScale.Evaluate(speed),
            speedVolumeBlendSpeed * Time.Delta);
    }

    /// <summary>
    /// A volume of 0.8, a screen factor of 0.75, a speed factor of 0.5 and an animation factor of 1
    /// give the voice 0.3.
    /// </summary>
    private void ApplyVolume()
    {
        // Another play of the same sound may have stolen the voice.
        if (soundEffectInstance.OrNull() is { } voice
            && (voice.sourceObject == sourceObject || voice.attachType == SoundEffectDefinition.AttachType.Global))
            voice.Volume = volume * onScreenVolumeScale * currentVelocityVolumeScale * animationVolumeScalar;
    }
}
