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

    /// <summary>Left empty, it is the hero's.</summary>
    public Camera? cam;

    protected override void OnCreate()
    {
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
        Transform.SetPose(eye, Quaternion.LookRotation(sight));
        var distance = sight.Length() * globalDistanceScalar;
        var scale = globalScalar * distance * inverseDefaultDistance * cam.FieldOfView * inverseDefaultFOV;
        foreach (var part in distanceScaleTransforms)
        {
            part.LocalPosition = new Vector3(0f, 0f, distance);
            part.LocalScale = new Vector3(scale);
        }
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
