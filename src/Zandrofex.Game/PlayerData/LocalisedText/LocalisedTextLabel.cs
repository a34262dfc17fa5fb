namespace Zandrofex.Game.PlayerData;

/// <summary>Fills the label on its object from a string id, and again when the language changes.</summary>
public sealed class LocalisedTextLabel : Component
{
    public string stringID = "";
    public bool plural;
    public bool includePluralValue;
    public int pluralCount;

    /// <summary>The language changed while the object was hidden.</summary>
    private bool retranslate;

    /// <summary>Gives a label another string id, which a change of language then keeps where this component is on it.</summary>
    public static void Say(Label label, string id)
    {
        if (!label.TryGet<LocalisedTextLabel>(out var localised))
        {
            label.Text = LocalisationManager.GetLocalisedString(id);
            return;
        }

        localised.stringID = id;
        localised.LocaliseString();
    }

    public void LocaliseString()
    {
        if (!TryGet<Label>(out var label))
            return;
        label.Text = plural
            ? LocalisationManager.GetPluralString(pluralCount, stringID, includePluralValue, "", " ")
            : LocalisationManager.GetLocalisedString(stringID);
        retranslate = false;
    }

    public void OnLanguageChanged(string languageCode)
    {
        retranslate = true;
        if (IsActiveAndEnabled)
            LocaliseString();
    }

    protected override void OnCreate()
    {
        LocalisationManager.onLanguageChanged += OnLanguageChanged;
        LocaliseString();
    }

    protected override void OnEnable()
    {
        if (retranslate)
            LocaliseString();
    }

    protected override void OnDestroy() => LocalisationManager.onLanguageChanged -= OnLanguageChanged;
}
