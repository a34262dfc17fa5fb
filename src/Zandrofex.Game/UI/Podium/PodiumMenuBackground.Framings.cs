/*
 * Chooses the camera framing of the podium scene, along with the hero's pose, his desaturation and
 * the volume of the podium sound. The static methods pick a framing and pass it to SetState, which
 * cuts to it, or to TransitionToState, which cross-fades. Both first call Select, which writes the
 * targets. SetState then jumps the current values to those targets, while after a transition
 * OnUpdate moves them there step by step. Without an instance no framing changes.
 */
namespace Zandrofex.Game.UI;

public sealed partial class PodiumMenuBackground
{
    private const float CostumeVolume = 0.5f;

    private static HeroCameraSettingsData? currentCameraSettings;

    /// <summary>Its spline and point also serve every other framing.</summary>
    public HeroCameraSettingsData defaultCamera = new();
    public HeroCameraSettingsData tallyCamera = new();
    public HeroCameraSettingsData armouryCamera = new();
    public HeroCameraSettingsData customeCamera = new();
    public HeroCameraSettingsData mapCamera = new();
    public HeroCameraSettingsData survivalLevelsCamera = new();

    /// <summary>For a host that stages the game for authoring: applies the framing afresh in every frame.</summary>
    public bool liveEditMode;

    /// <summary>
    /// True while the map's framing is the one last selected. TransitionToArmouryState reads it to
    /// decide between a cut and a cross-fade.
    /// </summary>
    private bool mapState;

    /// <summary>The name of the field that holds the current framing.</summary>
    public string liveEditState { get; private set; } = "";

    public static void SetArmouryState()
    {
        SpawnArmouryLights();
        instance?.SetState(instance.armouryCamera, nameof(armouryCamera), PodiumMenuStates.Victory, volume: 1f);
    }

    public static void TransitionToArmouryState()
    {
        // Coming from the map, the armoury is cut to and its lights are spawned. From any other
        // framing the camera cross-fades and no lights are spawned.
        if (instance is { mapState: true })
            SetArmouryState();
        else
            instance?.TransitionToState(instance.armouryCamera, nameof(armouryCamera), PodiumMenuStates.Victory, volume: 1f);
    }

    public static void TransitionsToCostumeState() =>
        instance?.TransitionToState(instance.customeCamera, nameof(customeCamera), PodiumMenuStates.Victory, CostumeVolume);

    public static void TransitionToTallyState(PodiumMenuStates state) =>
        instance?.TransitionToState(instance.tallyCamera, nameof(tallyCamera), state, volume: 1f);

    public static void SetSurvivalLevelsState(PodiumMenuStates state)
    {
        SpawnArmouryLights();
        instance?.SetState(instance.survivalLevelsCamera, nameof(survivalLevelsCamera), state, volume: 1f);
    }

    public static void TransitionsToSurvivalLevelsState(PodiumMenuStates state) =>
        instance?.TransitionToState(instance.survivalLevelsCamera, instance.liveEditState, state, volume: 1f);

    /// <summary>
    /// The podium sound has volume 0 on the map. It keeps playing, so the next framing only has to
    /// raise the volume.
    /// </summary>
    public static void SetMapState() => instance?.SetState(instance.mapCamera, nameof(mapCamera), PodiumMenuStates.Victory, volume: 0f);

    public static void TransitionsToMapState() =>
        instance?.TransitionToState(instance.mapCamera, nameof(mapCamera), PodiumMenuStates.Victory, volume: 0f);

    private void SetState(HeroCameraSettingsData settings, string name, PodiumMenuStates state, float volume)
    {
        // Select has to come first, because the current values below are copied from the targets
        // it writes.
        Select(settings, name, state, volume);
        hero?.TriggerAnimationState(podiumAnimationState, 0f, 0f);
        HeroCamera.Instance?.Cut(settings);
        (currentPodiumState, heroDesaturation) = (targetPodiumState, targetDesaturation);
        // Poses the hero in this same frame instead of at the next OnUpdate, so the cut does not
        // show him in his old pose. The desaturation reaches the shader only with that update.
        PoseHero();
    }

    private void TransitionToState(HeroCameraSettingsData settings, string name, PodiumMenuStates state, float volume)
    {
        Select(settings, name, state, volume);
        // Only the camera is started here. OnUpdate moves pose and desaturation by 5 a second, so
        // going from Victory (0) to Fail (1) takes 0.2 seconds.
        HeroCamera.Instance?.CrossFade(settings);
    }

    private void Select(HeroCameraSettingsData settings, string name, PodiumMenuStates state, float volume)
    {
        // Writes into the settings object itself, so a spline or point set on another framing is
        // replaced when it is selected. Without a point, the default spline's own transform serves
        // as one.
        settings.spline = defaultCamera.spline;
        settings.point = defaultCamera.point.OrNull() ?? defaultCamera.spline.OrNull()?.Transform;
        currentCameraSettings = settings;
        liveEditState = name;
        mapState = settings == mapCamera;
        volumeTarget = volume;
        // The enum's number serves both targets: Victory is 0 and leaves the hero his colour, and
        // Fail is 1 and desaturates him fully. Reordering the enum would change both.
        targetPodiumState = targetDesaturation = (float)state;
    }
}
