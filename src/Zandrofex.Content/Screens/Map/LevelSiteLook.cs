namespace Zandrofex.Content.Screens;

/// <summary>Brings a level's spot on the map to life: the pad beckons and swells, a flag marks a win, and a gate bars the way.</summary>
public sealed class LevelSiteLook : Component
{
    public MapLevelSelector selector = null!;
    public MapLevelFlag? flag;
    public MapLevelSelectorStars? stars;
    public SceneObject? gate;
    public MapLevelRequiredRankDisplay? medalsNeeded;

    private UIElement pad = null!;
    private bool beckons;
    private float swell;

    private LevelDefinition Level => selector.levelDefinition;

    protected override void OnCreate()
    {
        pad = selector.Require<UIElement>();
        selector.onCelebrated += () => RaiseFlag()?.PlaySpawnAnimation();
        stars?.MapController = selector.mapController;
        medalsNeeded?.Initialise(selector);
    }

    protected override void OnEnable()
    {
        UnlockablesManager.onUnlockablesChanged += ShowLock;
        ShowLock();
        flag?.SceneObject.SetActive(false);

        // The flag of a level that has just been won waits for its moment.
        if (Level.IsComplete && !(LevelController.SelectedLevelCompleted && LevelController.CurrentLevel == Level))
            RaiseFlag()?.SpawnStatic();
    }

    protected override void OnDisable() => UnlockablesManager.onUnlockablesChanged -= ShowLock;

    protected override void OnUpdate()
    {
        var hovered = pad.State >= UIElement.UIElementState.Hover && !UIPopupMananger.Covers(pad);
        var wanted = hovered ? .15f : beckons ? .05f + .06f * MathF.Sin(Time.RealTime * 5f) : 0f;
        if (swell == wanted)
            return;

        swell = MathF.MoveTowards(swell, wanted, 2f * Time.RealDelta);
        selector.Transform.LocalScale = new Vector3(1f + swell);
    }

    private void ShowLock()
    {
        beckons = Level.IsUnlocked && !Level.IsComplete;
        gate?.SetActive(!Level.IsUnlocked);
    }

    private MapLevelFlag? RaiseFlag()
    {
        flag?.SceneObject.SetActive(true);
        stars?.Display(Level);
        return flag;
    }
}
