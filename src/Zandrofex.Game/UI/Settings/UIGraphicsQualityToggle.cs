/*
 * Steps the quality level down or up and redraws the name and arrows from Quality.Level. While
 * enabled it also listens for language changes, since the name is translated text.
 */
namespace Zandrofex.Game.UI;

/// <summary>Names the quality level, between arrows that step through the levels.</summary>
public sealed class UIGraphicsQualityToggle : SettingToggle
{
    public SceneObject leftArrow = null!;
    public SceneObject rightArrow = null!;
    public Label qualityName = null!;

    public void LowerQuality() => Step(-1);

    public void RaiseQuality() => Step(1);

    protected override void Refresh()
    {
        qualityName.Text = LocalisationManager.GetLocalisedString($"ID_QUALITY_LEVEL_{Quality.Level}");
        leftArrow.SetActive(Quality.Level > 0);
        // With three levels the right arrow goes at level 2 and the left one at level 0, so
        // neither points past the end.
        rightArrow.SetActive(Quality.Level < Quality.Levels.Count - 1);
    }

    protected override void Listen() => LocalisationManager.onLanguageChanged += OnLanguageChanged;

    protected override void OnDisable() => LocalisationManager.onLanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(string languageCode) => Refresh();

    private void Step(int levels)
    {
        QualitySettingsManager.SetQualityLevel(Quality.Level + levels);
        Refresh();
    }
}
