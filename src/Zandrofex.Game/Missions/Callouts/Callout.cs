namespace Zandrofex.Game.Missions;

/// <summary>An award that pops up in the level, at the same size on screen however far away, and feeds the score and the combo.</summary>
public sealed class Callout : Component
{
    private const float InstantShare = 0.7f;

    /// <summary>Of the awards for one kill, the highest is shown.</summary>
    public int priority;
    public int scoreAddition;
    public int damageAddition;
    public int multiplierAddition;

    /// <summary>The share of a full window that a rise of the multiplier, or a forced extension, adds.</summary>
    public float comboExtensionScalar = 1f;
    public bool forceExtendCombo;
    public bool cancelCombo;
    public bool forceTallyCombo;
    public Transform[] distanceScaleTransforms = [];
    public Label? counterText;
    public float inverseDefaultDistance = 1f / 40f;
    public float inverseDefaultFOV = 1f / 28f;
    public float globalDistanceScalar = 1f;
    public float globalScalar = 1.3f;
    public string objectiveEvent = "";
    public string objectiveEventSpecific = "";

    /// <summary>
    /// How far its words climb while they show, in the units of its scaled parts. That way is kept clear of the score and of other
    /// callouts.
    /// </summary>
    public float rise;

    /// <summary>Left empty, it is the hero's.</summary>
    public Camera? cam;

    private Label[] words = [];

    /// <summary>From each of the words to the first scaled part, as they stand at rest.</summary>
    private Matrix4x4[] wordsAtRest = [];

    protected override void OnCreate()
    {
        MeasureWords();
        if (DebugZandrofex.CinematicMode)
            SceneObject.SetLayerRecursively(LayerManager.disabledLayer);
        LocalisationManager.onLanguageChanged += OnLanguageChanged;
        WriteCounter();
    }

    protected override void OnStart()
    {
        if (scoreAddition > 0)
            ScoreCounter.AddBonusScore(scoreAddition, InstantShare);
        FeedCombo();
        Place();
        Objective.TriggerObjectiveEvent(objectiveEvent, 1f);
        Objective.TriggerObjectiveEvent(objectiveEventSpecific, 1f);
    }

    protected override void OnDisable() => CalloutSpacing.Forget(this);

    protected override void OnDestroy() => LocalisationManager.onLanguageChanged -= OnLanguageChanged;

    private void FeedCombo()
    {
        if (damageAddition > 0)
            ComboCounter.AddHit(damageAddition);
        if (multiplierAddition > 0)
            ComboCounter.AddMultiplier(multiplierAddition, comboExtensionScalar);
        else if (damageAddition <= 0 && forceExtendCombo)
            ComboCounter.ExtendCombo(comboExtensionScalar);

        if (cancelCombo)
            ComboCounter.ComboLost();
        if (forceTallyCombo)
            ComboCounter.ComboTally();
    }

    private void Place()
    {
        cam = cam.OrNull() ?? HeroCamera.Instance?.cameraNode;
        if (!cam.Exists())
            return;

        var eye = cam.Transform.Position;
        var sight = Transform.Position - eye;
        var distance = sight.Length() * globalDistanceScalar;
        var scale = globalScalar * distance * inverseDefaultDistance * cam.FieldOfView * inverseDefaultFOV;
        Transform.SetPose(eye, Quaternion.LookRotation(KeptClear(cam, eye, sight, scale)));
        foreach (var part in distanceScaleTransforms)
        {
            part.LocalPosition = new Vector3(0f, 0f, distance);
            part.LocalScale = new Vector3(scale);
        }
    }

    /// <summary>
    /// The sight turned down as far as the words' way up must go to stay clear. Only the direction changes, so the callout keeps
    /// its distance and its size, and its sound its place.
    /// </summary>
    private Vector3 KeptClear(Camera camera, Vector3 eye, Vector3 sight, float scale)
    {
        var anchor = camera.WorldToViewport(eye + sight);
        if (anchor.Z <= 0f || WordsBox() is not { } rest)
            return sight;

        var perUnit = new Vector2(scale) / (2f * camera.HalfSizeAt(anchor.Z * globalDistanceScalar));
        var way = Rect.Between(rest.Min.XY * perUnit, new Vector2(rest.Max.X, rest.Max.Y + rise) * perUnit);
        var clear = CalloutSpacing.Clear(this, anchor.XY, way);
        return clear == anchor.XY ? sight : Vector3.Normalize(camera.ViewportToWorld(new Vector3(clear, anchor.Z)) - eye) * sight.Length();
    }

    private void MeasureWords()
    {
        if (distanceScaleTransforms is not [var part, ..] || !part.Exists())
            return;
        words = [.. SceneObject.GetAllInChildren<Label>()];
        wordsAtRest = [.. words.Select(label => label.Transform.LocalToWorld * part.WorldToLocal)];
    }

    /// <summary>The box of the words that show, in the first scaled part's units. Null with none.</summary>
    private Bounds? WordsBox()
    {
        Bounds? box = null;
        for (var index = 0; index < words.Length; index++)
        {
            if (words[index].Text.Length == 0)
                continue;
            var bounds = words[index].MeshBounds.Transformed(wordsAtRest[index]);
            box = box?.Including(bounds) ?? bounds;
        }

        return box;
    }

    private void OnLanguageChanged(string languageCode) => WriteCounter();

    private void WriteCounter()
    {
        if (!counterText.Exists())
            return;

        var (textId, amount) = multiplierAddition > 0
            ? ("ID_CALLOUT_MULTI", multiplierAddition)
            : ("ID_CALLOUT_BONUSPLUS", scoreAddition > 0 ? scoreAddition : damageAddition);
        counterText.Text = amount > 0 ? LocalisationManager.GetLocalisedString(textId, amount.ToStringLookup()) : "";
    }
}
