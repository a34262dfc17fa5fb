/*
 * Draws the number on its labels, either bare, put into a translated text, or as a plural text.
 * The base class supplies the steps of a count and calls the three-value UpdateText, which draws
 * and then tells listeners such as the sound and scale effects. Initialise settles which kind of
 * text is used, so it must run before the first draw and again when code sets another
 * additionalText.
 */
using System.Globalization;

namespace Zandrofex.Game.PlayerData;

/// <summary>Shows a stat as a number, bare or inside a localised or plural text.</summary>
public class StatDisplay : CountingStatDisplay
{
    /// <summary>Every label that shows the text.</summary>
    public Label[] textMesh = [];

    /// <summary>The string id of the text that the number goes into.</summary>
    public string additionalText = "";

    public string displayFormat = "F0";

    /// <summary>Seconds of counting for each unit of change.</summary>
    public float maxBlendTimePerValue = 0.05f;

    protected string additionalTextTranslated = "";

    private bool plural;
    private string displayedAdditionalText = "";

    public override void Initialise()
    {
        if (additionalText == "")
            return;
        // The bare id is written back, so a later Initialise finds no tags to strip. It has to
        // come before the prefix test, which looks at the start of the id.
        if (additionalText is [LocalisationManager.openIDTag, .. var bareId, LocalisationManager.closeIDTag])
            additionalText = bareId;
        plural = additionalText.StartsWith(LocalisationManager.pluralPrefix, StringComparison.Ordinal);
        // A plural text depends on the number, so it is fetched at each draw instead.
        if (!plural)
            additionalTextTranslated = LocalisationManager.GetLocalisedString(additionalText);
    }

    public override void UpdateText(float newValue, float previousValue, float targetValue)
    {
        // Saves redraws while the base class repeats the same value each frame. The first call
        // gets through because NaN equals nothing.
        if (displayedValue == newValue && displayedAdditionalText == additionalText)
            return;
        displayedAdditionalText = additionalText;
        // Must be set before Draw, which reads it. The next count also starts from it.
        displayedValue = newValue;
        Draw();
        OnDisplayChanged(newValue, previousValue, targetValue);
    }

    /// <summary>
    /// A change of 10 takes 0.05 * 10 = 0.5 seconds, or blendTime if that is shorter. With
    /// blendTime 0 the value jumps.
    /// </summary>
    protected override float CountSeconds(float distance) => MathF.Min(blendTime, maxBlendTimePerValue * distance);

    protected override void OnCreate()
    {
        base.OnCreate();
        LocalisationManager.onLanguageChanged += Retranslate;
    }

    /// <summary>
    /// The event belongs to the manager and would otherwise go on calling a destroyed display.
    /// </summary>
    protected override void OnDestroy() => LocalisationManager.onLanguageChanged -= Retranslate;

    private void Retranslate(string languageCode)
    {
        if (additionalText == "")
            return;
        additionalTextTranslated = plural ? "" : LocalisationManager.GetLocalisedString(additionalText);
        // Before the first draw there is no number to show. Listeners are not told, as only the
        // wording changes.
        if (!float.IsNaN(displayedValue))
            Draw();
    }

    private void Draw()
    {
        var text = TextFor(displayedValue);
        foreach (var label in textMesh)
            label.Text = text;
    }

    private string TextFor(float value)
    {
        if (plural)
            return LocalisationManager.GetPluralString(value, additionalText, true, displayFormat, " ");
        var number = value.ToString(displayFormat, CultureInfo.InvariantCulture);
        // A translation without the insert tag is shown without the number.
        return additionalTextTranslated == "" ? number : additionalTextTranslated.Replace(LocalisationManager.defaultInsertTag, number);
    }
}
