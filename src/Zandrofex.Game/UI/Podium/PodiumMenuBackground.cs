namespace Zandrofex.Game.UI;

/// <summary>The hero's pose on the podium. His animator blends between the two numbers.</summary>
public enum PodiumMenuStates
{
    Victory,
    Fail,
}

/// <summary>The scene behind the menus and at the end of a mission, in which the hero stands on a podium.</summary>
public sealed partial class PodiumMenuBackground : Component
{
    public const string FlamesVolumeParameter = "FlagFlamesVolume";

    private const float BlendsPerSecond = 5f;
    private const float ClipHeadStart = 0.1f;
    private const float PoseFadeSeconds = 0.2f;

    private static float targetPodiumState;
    private static float currentPodiumState;
    private static float targetDesaturation;
    private static float heroDesaturation;

    /// <summary>Without one, the podium leaves the hero alone when it starts.</summary>
    public Animator? animator;
    public AnimationClip? podiumClip;
    public Transform heroAttachNode = null!;
    public HeroAnimationStates podiumAnimationState = HeroAnimationStates.Podium;
    public LightingSettings? armouryLightingSettings;
    public SoundEffectDefinition? podiumSound;
    public Renderer? sunBurst;

    /// <summary>The main camera goes on drawing the hero after the podium sequence.</summary>
    public bool includeHeroInBackground;

    private SoundEffectInstance? podiumSoundInstance;
    private float volumeTarget;

    public static PodiumMenuBackground? instance { get => field.OrNull(); private set; }

    public static bool Exists => instance is not null && hero is not null;

    private static Hero? hero => Hero.GetHero().OrNull();

    public static void SpawnArmouryLights() => instance?.armouryLightingSettings.OrNull()?.Instantiate();

    public static void EndPodiumSequence()
    {
        if (instance is not { } podium)
            return;

        HeroCamera.EndPodiumSequence(podium.includeHeroInBackground);
        podium.StartSound();
        podium.volumeTarget = 0f;
        podium.OnUpdate();
    }

    public static void MuteSound(bool mute) =>
        instance?.podiumSound?.audioMixerGroup?.Mixer.Set(FlamesVolumeParameter, mute ? AudioMixer.SilentDecibels : 0f);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        SetDesaturation(0f);
        if (!animator.Exists())
            return;

        if (podiumClip is not null)
            animator.Play(podiumClip);
        animator.Update(ClipHeadStart);
        hero?.TriggerAnimationState(podiumAnimationState, 0f, PoseFadeSeconds);
        hero?.SetAttachPoint(heroAttachNode);
        HeroCamera.Instance?.CrossFade(defaultCamera);
        HeroCamera.StartPodiumSequence();
        EndPodiumSequence();
    }

    protected override void OnUpdate()
    {
        podiumSoundInstance.OrNull()?.Volume = volumeTarget;
        var step = BlendsPerSecond * Time.Delta;
        currentPodiumState = MathF.MoveTowards(currentPodiumState, targetPodiumState, step);
        heroDesaturation = MathF.MoveTowards(heroDesaturation, targetDesaturation, step);
        if (hero is not null)
        {
            SetDesaturation(heroDesaturation);
            PoseHero();
        }

        if (App.IsEditor && liveEditMode && currentCameraSettings is not null)
            HeroCamera.Instance?.Cut(currentCameraSettings);
    }

    protected override void OnDisable()
    {
        targetDesaturation = heroDesaturation = 0f;
        SetDesaturation(0f);
    }

    protected override void OnDestroy() => StopSound();

    private static void SetDesaturation(float value) => ShaderGlobals.SetFloat(Constants.ShaderProperties.FailDesaturationId, value);

    private static void PoseHero() => hero?.Animator.SetFloat(HeroAnimationHelper.Hash(HeroAnimationProperty.PodiumMenuState), currentPodiumState);

    private void StartSound()
    {
        // The sequence is ended both by the podium and by the level, and a voice that nobody held would loop for ever.
        StopSound();
        podiumSoundInstance = podiumSound.Exists() ? SoundEffectManager.Play(podiumSound, SceneObject) : null;
        podiumSoundInstance?.Reserve();
    }

    private void StopSound()
    {
        podiumSoundInstance.OrNull()?.Stop();
        podiumSoundInstance.OrNull()?.Release();
        podiumSoundInstance = null;
    }
}
