/*
 * Shows one case's model and short name, and can alternate the name with a text for opening.
 * SetCase mounts the model and keeps the name, while FlashOpenText only sets a flag and fetches
 * its text. OnUpdate rewrites the label from those fields, so a text put on it from elsewhere does
 * not last.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Rewards;

/// <summary>Shows a prize case with the name of its kind.</summary>
public sealed class CaseMenuItemSimple : Component
{
    private const float FlashesPerSecond = 0.66f;

    public WeaponUIMount uiMount = null!;
    public Label caseTier = null!;
    public RaritySettings raritySettings = null!;

    private bool caseSet;
    private bool flashOpen;
    private string caseTierText = "";
    private string openText = "";

    /// <summary>Without a case the display hides itself.</summary>
    public void SetCase(RewardCase? rewardCase, bool greyScale)
    {
        flashOpen = false;
        // Stays true once a case has been given, so OnStart does not hide a display that was
        // filled before it started.
        caseSet |= rewardCase is not null;
        SceneObject.SetActive(rewardCase is not null);
        if (rewardCase is null)
            return;

        uiMount.MountInstanceOfPrefab(rewardCase.SceneObject, greyScale);
        caseTier.Text = caseTierText = rewardCase.GetLocalisedShortName();
        caseTier.Gradient =
            greyScale ? raritySettings.greyScale : raritySettings.GetRaritySettings(rewardCase.rewards.atLeastOneOfTeir)?.textGradient;
    }

    public void FlashOpenText(bool flash)
    {
        flashOpen = flash;
        openText = GetLocalisedString("ID_OPEN");
    }

    /// <summary>Greys this display's model alone, although mounts share their materials.</summary>
    public void SetGreyScalar(float grey)
    {
        foreach (var renderer in uiMount.GetIcon()?.GetAllInChildren<MeshRenderer>(includeInactive: true) ?? [])
            renderer.Block.SetFloat(ShaderProperty.GreyScalar, grey);
    }

    protected override void OnStart()
    {
        if (!caseSet)
            SetCase(null, greyScale: false);
    }

    /// <summary>
    /// Each text stays for about 1.5 seconds: after 1 s the product 0.66 truncates to 0 and the
    /// open text shows, after 2 s 1.32 gives 1 and the name shows.
    /// </summary>
    protected override void OnUpdate() =>
        caseTier.Text = flashOpen && (int)(Time.RealTime * FlashesPerSecond) % 2 == 0 ? openText : caseTierText;
}
