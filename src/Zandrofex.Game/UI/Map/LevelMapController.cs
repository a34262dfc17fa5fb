using static Zandrofex.Game.UI.UIMenuManager;

namespace Zandrofex.Game.UI;

/// <summary>The story's map: a camera that travels along a path of levels, as far as they are unlocked.</summary>
public sealed partial class LevelMapController : Component
{
    public Spline cameraSpline = null!;
    public Transform startNode = null!;
    public Transform endNode = null!;
    public UIMenu mapMenu = null!;
    public MapObjectives mapObjectives = null!;

    /// <summary>How often the search for the spline's nearest point is refined.</summary>
    public int iterations;

    public float step = 0.001f;

    private readonly List<MapLevelSelector> mapLevelSelectors = [];
    private readonly List<MapLevelSelector> landingSelectors = [];
    private readonly List<float> landingPoints = [];
    private MapLevelSelector? currentLevelSelector;
    private bool mapCameraPositionSet;

    public event Action? onResetMap;

    public static LevelMapController? instance { get => field.OrNull(); private set; }

    public float startT { get; private set; }

    public float endT { get; private set; } = 1f;

    /// <summary>The furthest that the camera may come to rest.</summary>
    public float furthestUnlockedT { get; private set; }

    public static Camera? GetMapCamera() => instance?.mapCamera;

    public bool IsMapInteractable() => !ZoomingToLevel && !ShowingProgrssionSequence;

    public MapLevelSelector? GetMapLevelSelector(LevelDefinition? levelDefinition) =>
        mapLevelSelectors.Find(selector => selector.levelDefinition == levelDefinition);

    public void ResetMap()
    {
        ResetUnlockedDistance();
        landingPoints.Clear();
        landingSelectors.Clear();
        onResetMap?.Invoke();
    }

    public void ResetUnlockedDistance() => furthestUnlockedT = startT;

    /// <summary>False if the camera could already go that far.</summary>
    public bool ExtendUnlockedDistance(Vector3 position)
    {
        var reach = Closest(position, startT, endT);
        if (reach <= furthestUnlockedT)
            return false;

        furthestUnlockedT = reach;
        return true;
    }

    public void AddLandingPoint(MapLevelSelector selector)
    {
        landingPoints.Add(Closest(selector.Transform.Position, startT, endT));
        landingSelectors.Add(selector);
    }

    protected override void OnCreate()
    {
        PrepareSky();
        cameraSpline.Refresh();
        furthestUnlockedT = currentT = startT = Closest(startNode.Position, 0f, 1f);
        endT = Closest(endNode.Position, 0f, 1f);
        LoadSaveManager.onPostLoad += ResetMap;
        mapMenu.onActivated += OnTransitionOn;
        mapMenu.onDeactivated += OnTransitionOff;
        mapLevelSelectors.AddRange(GetAllInChildren<MapLevelSelector>(includeInactive: true).Where(selector => selector.levelDefinition.Exists()));
        youAreHerePin ??= ObjectPoolManager.InstantiateChild(youAreHerePrefab, Transform);
        ResetMap();
    }

    protected override void OnEnable() => MissionObjectivesManager.onGoalComplete += OnObjectiveComplete;

    protected override void OnUpdate()
    {
        InputManager.inputData.RemoveAll(static input => input.type == InputData.InputDataType.SoakModeTouch);
        ReadInput();
        Glide();
        PlaceCamera();
        UpdateYouAreHere();
    }

    protected override void OnDisable()
    {
        MissionObjectivesManager.onGoalComplete -= OnObjectiveComplete;
        AbandonSequence();
    }

    protected override void OnDestroy() => LoadSaveManager.onPostLoad -= ResetMap;

    private float Closest(Vector3 position, float from, float to) => cameraSpline.ClosestParameter(position, from, to, iterations, step);

    private void OnTransitionOn(TransitionType type)
    {
        onResetMap -= OnEnableMap;
        onResetMap += OnEnableMap;
        // A camera cannot be found by its tag until its panel is awake.
        UIElementManager.GetInstance()?.UpdateCameras();
        OnEnableMap();
    }

    private void OnTransitionOff(TransitionType type) => onResetMap -= OnEnableMap;

    private void OnEnableMap()
    {
        instance = this;
        zoomTarget = null;
        if ((GetMapLevelSelector(LevelController.CurrentLevel) ?? GetMapLevelSelector(LevelController.GetHighestUnlockedLevel())) is { } selector)
            StandAt(selector);

        // The map may be drawn before its first update.
        PlaceCamera();
        ProgressMap();
    }

    /// <summary>Later showings leave the camera where it was, but after a load it must again be allowed to be there.</summary>
    private void StandAt(MapLevelSelector selector)
    {
        ExtendUnlockedDistance(selector.EndOfWorld);
        if (mapCameraPositionSet)
            return;

        currentLevelSelector = selector;
        SetPosition(selector.Transform.Position);
        mapCameraPositionSet = true;
    }
}
