/*
 * Flips the battery saver through QualitySettingsManager, then redraws from the state reported
 * there, so the switch holds no copy of its own.
 */
namespace Zandrofex.Game.UI;

/// <summary>The switch of the battery saver.</summary>
public sealed class UIBatterySaverToggle : SettingToggle
{
    public SceneObject saverOn = null!;
    public SceneObject saverOff = null!;

    public void ToggleBatterySaver()
    {
        QualitySettingsManager.ToggleBatterySaver();
        Refresh();
    }

    protected override void Refresh() => ShowEither(QualitySettingsManager.BatterySaver, saverOn, saverOff);
}
