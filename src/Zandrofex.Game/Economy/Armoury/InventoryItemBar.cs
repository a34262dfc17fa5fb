/*
 * Draws a parts bar from a count and a total, either at once through SetBar or step by step
 * through AnimateBar. The animation first sets the starting state, then runs two routines side by
 * side: one widens the fill, the other steps the number and plays the sounds. Materials follow
 * from whether the parts suffice and whether the upgrade can be paid for, and change only at the
 * start and the end of a gain.
 */
using static Zandrofex.Game.PlayerData.LocalisationManager;

namespace Zandrofex.Game.Economy;

/// <summary>The parts that an item has against those that its next level needs. The fill is one unit wide, about its origin.</summary>
public sealed class InventoryItemBar : Component
{
    public const string PartsText = "ID_ITEM_BAR_BLUEPRINTS_SHORT";
    public const string MaxText = "ID_ITEM_BAR_MAX_UPGRADE";

    private const float initialAnimationDelay = 0.1f;
    private const float unitBlendTime = 0.1f;

    public Label upgradeBarText = null!;
    public Renderer fillRenderer = null!;
    public Renderer backgroundRenderer = null!;
    public Renderer? iconRenderer;

    /// <summary>Has the states "UpgradeAvailable" and "Default".</summary>
    public Animator? iconAnimator;

    /// <summary>Plays "Full" for each part that is counted.</summary>
    public Animator? barAnimator;

    public Material noUpgradeFill = null!;
    public Material? noUpgradeBackground;
    public Material? noUpgradeIcon;
    public Material availableUpgradeFill = null!;
    public Material? availableUpgradeBackground;
    public Material? availableUpgradeIcon;
    public Material affordableUpgradeFill = null!;
    public Material? affordableUpgradeBackground;
    public Material? affordableUpgradeIcon;
    public SoundEffectDefinition? counterSound;
    public SoundEffectDefinition? counterFullSound;

    public void ShowParts(InventoryItem item) =>
        SetBar(item.ItemPartsForCurrentLevel, item.GetUpgradePartsRequired(), item.CanAffordUpgrade(), PartsText);

    public void ShowPartsOrMax(InventoryItem item, string maxTextID = MaxText)
    {
        // One of one draws a full bar, and the false picks the available materials over the
        // affordable ones.
        if (item.IsMaxLevel)
            SetBar(1, 1, false, maxTextID);
        else
            ShowParts(item);
    }

    /// <summary>Counts up by parts that the item is about to be given.</summary>
    public void AnimateGain(InventoryItem item, int parts) => AnimateBar(
        item.GetUpgradePartsRequired(), item.ItemPartsForCurrentLevel, item.ItemPartsForCurrentLevel + parts, item.CanAffordUpgrade(), PartsText);

    public void SetBar(int current, int total, bool canAfford, string textID)
    {
        SceneObject.SetActive(true);
        SetMaterials(current, total, canAfford);
        DrawFill(Share(current, total));
        upgradeBarText.Text = GetLocalisedString(textID, $"{current}", $"{total}");
    }

    public void AnimateBar(int total, int start, int end, bool canAfford, string textID)
    {
        // A count still running from an earlier gain would write over the new one's text and fill.
        StopAllRoutines();
        SetBar(start, total, canAfford, textID);
        // SetBar has switched this object on, but a parent may still be off, and the bar then
        // keeps its starting state.
        if (!SceneObject.ActiveInHierarchy)
            return;
        // The fill stops at the total while the number goes on. From 8 to 13 of 10, the fill grows
        // from 0.8 to 1 in 0.2 seconds, after its delay, and the text counts 9 to 13 in about 0.4.
        StartRoutine(Fill(total, start, Math.Min(end, total), canAfford));
        StartRoutine(Count(total, start, end, textID));
    }

    public void SetMaterials(int current, int total, bool canAfford)
    {
        // Too few parts come first, whatever the player can pay: 4 of 10 gets the plain set even
        // when canAfford is true.
        var (fill, background, icon) = current < total ? (noUpgradeFill, noUpgradeBackground, noUpgradeIcon)
            : canAfford ? (affordableUpgradeFill, affordableUpgradeBackground, affordableUpgradeIcon)
            : (availableUpgradeFill, availableUpgradeBackground, availableUpgradeIcon);
        fillRenderer.SharedMaterial = fill;
        backgroundRenderer.SharedMaterial = background ?? backgroundRenderer.SharedMaterial;
        iconRenderer?.SharedMaterial = icon ?? iconRenderer.SharedMaterial;
        iconAnimator?.Play(current >= total && canAfford ? "UpgradeAvailable" : "Default");
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// A total of zero gives an empty bar instead of a division by zero, and surplus parts stop at
    /// 1.
    /// </summary>
    private static float Share(int part, int whole) => whole > 0 ? MathF.Clamp01((float)part / whole) : 0f;

    private void DrawFill(float share)
    {
        fillRenderer.Transform.LocalScale = new Vector3(share, 1f, 1f);
        // Scaling works about the centre, so the fill is moved to keep its left edge at -0.5. A
        // share of 0.25 puts the centre at -0.375, and the fill runs from -0.5 to -0.25.
        fillRenderer.Transform.LocalPosition = fillRenderer.Transform.LocalPosition.WithX(share * 0.5f - 0.5f);
        // The texture is cut to the same share, so that it is not squeezed as the fill narrows.
        fillRenderer.Block.SetTextureScale(ShaderProperty.MainTex, new Vector2(share, 1f));
    }

    private IEnumerator<Wait> Fill(int total, int start, int end, bool canAfford)
    {
        var seconds = (end - start) * unitBlendTime;
        // Starting below zero makes the delay: the clamped blend holds the first share until
        // elapsed passes zero. Real time keeps it going in slow motion.
        for (var elapsed = -initialAnimationDelay; elapsed < seconds; elapsed += TimeController.deltaRealtime)
        {
            DrawFill(MathF.LerpClamped(Share(start, total), Share(end, total), seconds > 0f ? elapsed / seconds : 0f));
            yield return Wait.Frame;
        }

        SetMaterials(end, total, canAfford);
        DrawFill(Share(end, total));
    }

    private IEnumerator<Wait> Count(int total, int start, int end, string textID)
    {
        for (var parts = start + 1; parts <= end; parts++)
        {
            upgradeBarText.Text = GetLocalisedString(textID, $"{parts}", $"{total}");
            barAnimator?.Play("Full");
            // The pitch climbs over the gain: five parts give 0.2, 0.4 and so on to 1. A single
            // part would always give 1, so it takes its place in the total instead, such as 0.4
            // for the fourth of ten.
            var rise = end - start < 2 ? Share(parts, total) : Share(parts - start, end - start);
            SoundEffectManager.Play(counterSound, SceneObject)?.Pitch = counterSound!.pitchRange.Lerp(rise);
            if (parts < end)
                yield return Wait.RealSeconds(unitBlendTime);
        }

        // Only a gain that crosses the total plays this; a bar that was full at the start does
        // not.
        if (start < total && total <= end)
            SoundEffectManager.Play(counterFullSound);
    }
}
