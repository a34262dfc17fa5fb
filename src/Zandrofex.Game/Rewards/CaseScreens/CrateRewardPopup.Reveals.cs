/*
 * Gives up the rewards of an open case one after another: item parts, then coins, then gems.
 * RevealAll fills the panel through PrepareParts or PrepareCurrency, then waits for Reveal, which
 * plays the panel in, shows the tally, calls the grant and plays the panel out. Its pauses depend
 * on waitForInput, which a click clears. The granting itself is left to CaseOpening, so a routine
 * stopped part way leaves the rest to its Finish.
 */
namespace Zandrofex.Game.Rewards;

public sealed partial class CrateRewardPopup
{
    // How far into its entrance the panel is in place.
    private const float PanelArrived = 0.62f;
    private const float FadeSeconds = 0.1f;
    private const float ReadingSeconds = 0.5f;
    private const string PanelOnState = "RewardOn";

    public SceneObject coinsIcon = null!;
    public SceneObject gemIcon = null!;
    public ParticleSystem? coinParticles;
    public ParticleSystem? gemParticles;
    public ParticleSystem? blueprintParticles;

    /// <summary>Receives the events of the panel's clips. It is given the particles and the sound of each reward.</summary>
    public AnimationEvent animationEvent = null!;

    public WeaponUIMount currencyUIMount = null!;
    public WeaponUIMount weaponUIMount = null!;

    /// <summary>Has the states "RewardOn", "RewardTally" and "RewardOff".</summary>
    public Animator rewardAnimator = null!;

    public SceneObject coinsWindow = null!;
    public SceneObject gemsWindow = null!;
    public SceneObject blueprintsWindow = null!;
    public SceneObject? blueprintsReward;
    public SceneObject? coinsReward;
    public SceneObject? gemsReward;
    public SceneObject? coinsTotal;
    public SceneObject? gemsTotal;
    public Label coinsRewardText = null!;
    public Label gemsRewardText = null!;
    public Label blueprintsRewardText = null!;
    public InventoryItemBar partsBar = null!;
    public Renderer teirIcon = null!;
    public Label blueprintTeir = null!;
    public Label blueprintItemName = null!;
    public RarityGraphicDefinition[] tierDefinition = [];
    public SoundEffectDefinition? coins_reward_VFX;
    public SoundEffectDefinition? blueprint_revealed_VFX;
    public SoundEffectDefinition? UI_enter_screen_right_to_centre;
    public SoundEffectDefinition? UI_leave_screen_whoosh_down;

    private IEnumerator<Wait> RevealAll(CaseOpening books)
    {
        var rewards = books.Rewards;
        // Counts the reveals to come, so that the last can be told apart: two items, 50 coins and
        // no gems make 3, and the coins bring it to 0. The conditions must match those of the
        // blocks below.
        var left = rewards.rewardItems.Count + (rewards.coins > 0 ? 1 : 0) + (rewards.gems > 0 ? 1 : 0);

        foreach (var (item, count) in rewards.rewardItems)
        {
            PrepareParts(item, count);
            yield return Wait.For(Reveal(UI_enter_screen_right_to_centre, --left == 0, () =>
            {
                partsBar.AnimateGain(item, count);
                // Names no item: CaseOpening steps through the same list with its own index, so
                // this must run once for each entry, in the list's order.
                books.GrantNextParts();
            }));
        }

        if (rewards.coins > 0)
        {
            PrepareCurrency(coinsWindow, coinsIcon, coinsRewardText, rewards.coins, coinParticles);
            yield return Wait.For(Reveal(UI_enter_screen_right_to_centre, --left == 0, books.GrantCoins));
        }

        if (rewards.gems > 0)
        {
            PrepareCurrency(gemsWindow, gemIcon, gemsRewardText, rewards.gems, gemParticles);
            yield return Wait.For(Reveal(reward_slide_in, isLast: true, () =>
            {
                books.GrantGems();
                // Set again so that an earlier click does not cut short the pause after the gems
                // are granted.
                waitForInput = true;
            }));
        }
    }

    private IEnumerator<Wait> Reveal(SoundEffectDefinition? entrance, bool isLast, Action grant)
    {
        SoundEffectManager.Play(entrance);
        if (containerInstanceAnimator is { } model)
        {
            rewardAnimator.Play(PanelOnState);
            model.CrossFadeSeconds(isLast ? "Final_Item" : "Item", FadeSeconds, normalisedStart: 0f);
            // A click during the previous reveal may have left waitForInput false; this pause then
            // ends at once and the entrance is cut short too.
            yield return Pause(rewardAnimator.CurrentState().Length);
            // Only ever skips forward: a panel clicked at 0.3 jumps to 0.62, while one at 0.8 is
            // left as it is.
            if (!waitForInput && rewardAnimator.CurrentState().NormalisedTime < PanelArrived)
                rewardAnimator.Play(PanelOnState, normalisedTime: PanelArrived);

            waitForInput = true;
            yield return Pause(ReadingSeconds);
            rewardAnimator.CrossFadeSeconds("RewardTally", FadeSeconds);
            yield return Pause(FadeSeconds);
        }

        // Stands outside the block above, so a case without an animator still gives its reward.
        grant();
        yield return Pause(ReadingSeconds);
        rewardAnimator.Play("RewardOff");
        SoundEffectManager.Play(UI_leave_screen_whoosh_down);
        yield return Pause(rewardAnimator.CurrentState().Length);
    }

    private void PrepareParts(InventoryItem item, int count)
    {
        // Has to come first, because it hides the parts bar and clears the mounts, which the lines
        // below fill again.
        ShowWindow(blueprintsWindow);
        animationEvent.particles = blueprintParticles;
        animationEvent.soundEffect = blueprint_revealed_VFX;

        // Indexed by the rarity's number, so the array needs an entry for each rarity that an item
        // can have, in the order of the enum.
        var rarity = tierDefinition[(int)item.tier];
        teirIcon.SharedMaterial = rarity.iconMaterial;
        blueprintTeir.Gradient = rarity.textGradient;
        blueprintTeir.Text = rarity.GetLocalisedName();
        blueprintItemName.Text = item.GetLocalisedName();
        blueprintsRewardText.Text = $"{count}";
        partsBar.ShowParts(item);
        item.MountBlueprint(weaponUIMount);
    }

    private void PrepareCurrency(SceneObject window, SceneObject icon, Label amountText, int amount, ParticleSystem? particles)
    {
        ShowWindow(window);
        animationEvent.particles = particles;
        animationEvent.soundEffect = coins_reward_VFX;
        amountText.Text = $"{amount}";
        currencyUIMount.MountInstanceOfPrefab(icon, greyScale: false);
    }

    /// <summary>Empties the panel, and shows the parts that belong to one of its three windows.</summary>
    private void ShowWindow(SceneObject? window)
    {
        partsBar.Hide();
        weaponUIMount.ClearWeaponMount();
        currencyUIMount.ClearWeaponMount();
        // ShowCratePopup passes null, which matches none of the assigned windows and so hides all
        // three. A part listed under two windows would be left as the later call sets it.
        Show(window == blueprintsWindow, blueprintsWindow, blueprintsReward);
        Show(window == coinsWindow, coinsWindow, coinsReward, coinsTotal);
        Show(window == gemsWindow, gemsWindow, gemsReward, gemsTotal);

        static void Show(bool shown, params ReadOnlySpan<SceneObject?> parts)
        {
            foreach (var part in parts)
                part.SetShown(shown);
        }
    }
}
