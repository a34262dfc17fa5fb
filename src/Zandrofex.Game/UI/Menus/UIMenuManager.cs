namespace Zandrofex.Game.UI;

/// <summary>Owns the menus of one UI root: their directory, their stack, the background and the time left of a transition.</summary>
public sealed partial class UIMenuManager : Component
{
    private static UIMenuManager? uiMenuManagerInstance;

    public bool mainUIMenuManager = true;

    /// <summary>Instances every template at once, and from then on knows menus only by name. Off for the popup root.</summary>
    public bool preInstanceMenus = true;

    public UIMenu? defaultMenu;
    public bool hideAllOnStart;

    /// <summary>Templates of menus. The slot of a loaded panel holds its live instance.</summary>
    public SceneObject?[] menusPrefabs = [];

    /// <summary>Menus that are already in the scene.</summary>
    public UIMenu?[] menus = [];

    /// <summary>The parent of instanced and loaded menus; without one, this object.</summary>
    public Transform? menuTransform;

    public TransitionType defaultTransitionType;
    public AudioSource? AudioSource;
    public Camera? mainUICamera;
    public SceneObject? ageAppreateGameObject;

    /// <summary>On only while a menu shows or a transition runs.</summary>
    public Camera[] controlEnabledCameras = [];

    private bool camerasEnabled = true;
    private float transitioning;
    private UIMenu? postLoadMenu;
    private bool postLoadMenuSet;
    private bool initialised;

    public static Camera? UICamera => GetInstance()?.mainUICamera;

    /// <summary>This manager's menus, or the popups, are on the move.</summary>
    public bool Transitioning => SelfTransitioning || UIPopupMananger.SelfTransitioning;

    public bool SelfTransitioning => transitioning > 0f;

    /// <summary>
    /// No change of the screens or the popups plays: what waits for a screen to stand before it goes on (the loading, the tally,
    /// the map's progress, the survival run's progress) and a case's click ask this one question. Touches that no element took
    /// are held while the screens change by <see cref="UntakenTouches"/>, not here.
    /// </summary>
    public static bool AreStill => GetInstance() is not { Transitioning: true };

    /// <summary>The real seconds left of the latest transition.</summary>
    public float TransitionTime => transitioning;

    /// <summary>The main manager.</summary>
    public static UIMenuManager? GetInstance() => uiMenuManagerInstance.OrNull();

    /// <summary>Of a definition, only the choice of clip and the volume count here.</summary>
    public static void PlayUISound(ClipOrDefinition sound) => GetInstance()?.AudioSource?.PlayOneShot(
        SoundEffectDefinition.GetRandomClip(sound.Definition, sound.Clip), SoundEffectDefinition.GetVolume(sound.Definition, 1f));

    public void SetDefaultMenu(string defaultMenuName) => defaultMenu = GetMenu(defaultMenuName) ?? defaultMenu;

    /// <summary>The menu is shown, alone on the stack, when a start-up object next runs.</summary>
    public void SetPostLoadMenu(UIMenu? newPostLoadMenu) => (postLoadMenu, postLoadMenuSet) = (newPostLoadMenu, true);

    public void showAge() => ageAppreateGameObject.OrNull()?.SetActive(true);

    protected override void OnCreate()
    {
        if (mainUIMenuManager)
            uiMenuManagerInstance = this;
        AudioSource?.IgnoreListenerPause = true;
        RegisterMenus();
        InitialisationController.RegisterPostLoadMessageObject(OnPostLoad);
    }

    protected override void OnUpdate()
    {
        if (SelfTransitioning)
            transitioning -= TimeController.deltaRealtime;

        var needsCameras = SelfTransitioning || GetCurrentMenu() is not null;
        if (needsCameras == camerasEnabled)
            return;

        camerasEnabled = needsCameras;
        foreach (var camera in controlEnabledCameras)
            camera.OrNull()?.Enabled = needsCameras;
    }

    protected override void OnDestroy() => InitialisationController.UnregisterPostLoadMessageObject(OnPostLoad);

    private void OnPostLoad()
    {
        if (postLoadMenuSet)
        {
            TransitionToMenu(postLoadMenu, defaultTransitionType, StackOptions.Clear, TransitionOptions.TransitionBoth);
            (postLoadMenu, postLoadMenuSet) = (null, false);
        }

        if (!initialised)
            Initialise();
    }

    private void Initialise()
    {
        initialised = true;
        if (hideAllOnStart)
        {
            foreach (var menu in menusDirectory.Values.ToArray())
                menu.OrNull()?.SceneObject.SetActive(false);
        }

        if (!defaultMenu.Exists())
        {
            ShowMenu(Constants.Menus.None, StackOptions.Pop);
            return;
        }

        var name = defaultMenu.SceneObject.Name;
        if (GetMenu(name) is null)
        {
            Log.Warning(
                $"{nameof(UIMenuManager)} {SceneObject.Name} default menu {nameof(UIMenu)} {name} is not contained in the menus list. Adding default menu to menus.");
            Register(defaultMenu);
        }

        TransitionToMenu(name, TransitionType.Forward, StackOptions.Pop);
    }
}
