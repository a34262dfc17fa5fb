using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Economy;

/// <summary>One ability of a weapon. It keeps its name secret until the next upgrade would bring it.</summary>
public sealed class WeaponAttributeDisplay : Component
{
    /// <summary>Laid out in the colour of a locked ability.</summary>
    public Label statName = null!;

    public Renderer backgroundRenderer = null!;
    public Material backgroundLocked = null!;
    public Material backgroundUnlocked = null!;
    public Renderer iconRenderer = null!;
    public SceneObject tickIcon = null!;
    public SceneObject lockIcon = null!;

    /// <summary>The template of a help bubble, which must remove itself.</summary>
    public SceneObject helpTipObject = null!;

    private string helpTip = "";
    private Colour? lockedColour;

    public void DisplayAttribute(string nameId, Material? icon, bool unlocked, bool canUpgrade, int requiredLevel)
    {
        var known = unlocked || canUpgrade;
        lockedColour ??= statName.Colour;
        helpTip = known ? nameId + "_HELPTIP" : "";

        SceneObject.SetActive(true);
        iconRenderer.SharedMaterial = icon ?? iconRenderer.SharedMaterial;
        statName.Text = known ? GetLocalisedString(nameId) : GetLocalisedString("ID_WEAPON_STAT_LOCKED", $"{requiredLevel}");
        statName.Colour = unlocked ? Colour.White : lockedColour.Value;
        tickIcon.SetActive(unlocked);
        lockIcon.SetActive(!unlocked);
        backgroundRenderer.SharedMaterial = known ? backgroundUnlocked : backgroundLocked;
    }

    public void ShowHelpTip()
    {
        if (GetLocalisedString(helpTip) is { Length: > 0 } help)
            helpTipObject.ShowHelp(help, Transform);
    }

    public void Hide() => SceneObject.SetActive(false);
}
