namespace Zandrofex.Game.Missions;

/// <summary>The banner of the HUD: the level's title when it starts, and prompts such as the one to reload.</summary>
public sealed class ActionCallout : Component
{
    private const float TitleExtraReadTime = 2f;

    private static readonly string[] TextIds = [.. Enum.GetNames<ActionCalloutText>().Select(name => "ID_ACTION_CALLOUT_" + name.ToUpperInvariant())];
    private static Routine? displayText;
    private static bool dismissed;

    public Label mainText = null!;
    public Label subtitleText = null!;
    public Renderer backgroundRenderer = null!;
    public Animator animator = null!;
    public ClipOrDefinition onSound;
    public ClipOrDefinition offSound;
    public float readTime = 1f;
    public AnimationClip onAnimation = null!;
    public AnimationClip offAnimation = null!;

    /// <summary>The names of the menus under which a text may stay. Any other dismisses it.</summary>
    public string[] calloutActiveMenus = [];

    private UIMenuManager? menus;

    // The layer that it was made on, which it shows on: that of the HUD, which every other screen covers.
    private int shownLayer;

    // A text is up, though it is not drawn while a lesson's picture of the controls is.
    private bool showing;

    public static ActionCallout? instance { get => field.OrNull(); private set; }

    public static string displayedText { get; private set; } = "";

    private bool Visible => showing;

    /// <summary>
    /// Where the banner's strip lies while it is drawn, in shares of the picture from its bottom left, as laid out whatever its clips
    /// do to it; none while it is not drawn.
    /// </summary>
    public static Rect? Area => instance is { IsActiveAndEnabled: true, showing: true } callout && callout.SceneObject.Layer == callout.shownLayer
        ? callout.StripArea()
        : null;

    public static string TranslateActionCalloutText(ActionCalloutText id) => LocalisationManager.GetLocalisedString(TextIds[(int)id]);

    /// <summary>The subtitle may be a text id. A text that is already showing is not restarted.</summary>
    public static void DisplayText(string actionText, string? subtitle, bool autoOff, bool displayBackground, float extraReadTime)
    {
        if (instance is not { IsActiveAndEnabled: true } callout || (actionText == displayedText && callout.Visible))
            return;

        displayText?.Stop();
        callout.backgroundRenderer.Enabled = displayBackground;
        callout.subtitleText.Text = string.IsNullOrEmpty(subtitle) ? "" : LocalisationManager.GetLocalisedString(subtitle);
        var seconds = autoOff ? callout.onAnimation.Length + callout.readTime + extraReadTime : float.PositiveInfinity;
        displayText = callout.StartRoutine(callout.Display(actionText, seconds));
    }

    public static void DisplayText(ActionCalloutText id, string? subtitle, bool autoOff, float extraReadTime)
    {
        if (id == ActionCalloutText.Hide)
            instance?.Hide();
        else if (id != ActionCalloutText.None)
            DisplayText(TranslateActionCalloutText(id), subtitle, autoOff, id != ActionCalloutText.Reload, extraReadTime);
    }

    public static void DisplayText(ActionCalloutText id, bool autoOff, float extraReadTime = 0f) => DisplayText(id, "", autoOff, extraReadTime);

    public static void DisplayText(ActionCalloutText id, float extraReadTime = 0f) => DisplayText(id, autoOff: true, extraReadTime);

    /// <summary>
    /// Ends the prompt only if it is the one on screen, so that a late dismissal cannot remove another. The reload prompt goes at
    /// once, since it is dismissed as the magazine fills or another weapon comes: sliding off for a fifth of a second, it still
    /// said "let go to reload" over a full magazine, and over one that he was already firing from.
    /// </summary>
    public static void Dismiss(ActionCalloutText id)
    {
        if (instance is not { Visible: true } callout || displayedText != TranslateActionCalloutText(id))
            return;
        if (id == ActionCalloutText.Reload)
            callout.Hide();
        else
            dismissed = true;
    }

    public static void DismissAll() => dismissed = true;

    protected override void OnCreate()
    {
        instance = this;
        shownLayer = SceneObject.Layer;
        LevelController.onLevelStart2 += ShowLevelTitle;
        LevelController.onLevelComplete += DismissAll;
        LevelController.onLevelReset += DismissAll;
        LevelController.onLevelAbort += DismissAll;
    }

    protected override void OnEnable() => Hide();

    protected override void OnLateUpdate() => ShowOrHoldBack();

    /// <summary>Draws the text that is up, unless a lesson's picture of the controls lies where the banner would cover it.</summary>
    public void ShowOrHoldBack()
    {
        var layer = showing && !UnderAPicture() ? shownLayer : LayerManager.disabledLayer;
        if (SceneObject.Layer != layer)
            SceneObject.SetLayerRecursively(layer);
    }

    // The menu manager may be created with this object, and after it.
    protected override void OnStart()
    {
        menus = UIMenuManager.GetInstance();
        menus?.onUIMenuChanged += OnMenuChanged;
    }

    protected override void OnDestroy()
    {
        LevelController.onLevelStart2 -= ShowLevelTitle;
        LevelController.onLevelComplete -= DismissAll;
        LevelController.onLevelReset -= DismissAll;
        LevelController.onLevelAbort -= DismissAll;
        menus?.onUIMenuChanged -= OnMenuChanged;
    }

    private static void ShowLevelTitle()
    {
        if (GameModeController.SelectedMode == GameMode.Survival)
            DisplayText(PauseMissionHeading.SurvivalTitle, PauseMissionHeading.SurvivalSubtitle, true, true, TitleExtraReadTime);
        else if (LevelController.ShowLevelTitle)
            LevelDefinition.ShowLevelStartNotification();
    }

    private static IEnumerator<Wait> WaitReal(float seconds, bool untilDismissed)
    {
        for (; seconds > 0f && !(untilDismissed && dismissed); seconds -= TimeController.deltaRealtime)
            yield return Wait.Frame;
    }

    private void OnMenuChanged(UIMenu? current, UIMenu? previous)
    {
        if (!current.Exists() || !calloutActiveMenus.Contains(current.SceneObject.Name))
            DismissAll();
    }

    private bool UnderAPicture() => StripArea() is { } area && HudArea.PictureOver(area);

    // Where its strip lies as laid out, whatever its clips do to it.
    private Rect? StripArea() =>
        UIMenuManager.UICamera is { } camera ? HudArea.Seen(backgroundRenderer.MeshBounds, Transform.LocalToWorld, camera) : null;

    private IEnumerator<Wait> Display(string text, float seconds)
    {
        dismissed = false;
        displayedText = mainText.Text = text;
        UIMenuManager.PlayUISound(onSound);
        showing = true;
        ShowOrHoldBack();
        animator.Play(onAnimation);
        yield return Wait.For(WaitReal(seconds, untilDismissed: true));

        animator.Play(offAnimation);
        UIMenuManager.PlayUISound(offSound);
        yield return Wait.For(WaitReal(offAnimation.Length, untilDismissed: false));
        Hide();
    }

    private void Hide()
    {
        StopAllRoutines();
        showing = false;
        SceneObject.SetLayerRecursively(LayerManager.disabledLayer);
        displayedText = "";
    }
}
