/*
 * Chooses and makes one click, scroll or wait for whatever screen is in front. UseTheScreen picks
 * a handler by the name of the screen; if that does nothing, it tries the general ways on, and at
 * last a click that hurries things along. Handlers report with a bool whether they have dealt with
 * the screen, so they can be chained with ||, and Press and Click return false when there is
 * nothing to click. On the level map, ChooseLevel also decides whether to let the clock run for
 * energy, and NextSelector which level comes next.
 */
namespace Zandrofex.Playtest;

internal sealed partial class Campaign
{
    // With this many gems from his medals he buys energy instead of waiting for it.
    private const int GemsForEnergy = 20;

    /// <summary>What the buttons that lead on call, the preferred first. None of them costs anything but energy.</summary>
    private static readonly string[] WaysOn =
    [
        nameof(FreeOfferPopup.OnCollect), nameof(StartLevelPopup.TryPlay), nameof(ZQUIHelpers.StartGame),
        nameof(TallyScreen.DoublerNoThanksPressed), nameof(TallyScreen.ContinuePressed), nameof(ContinueMenu.GameOver),
        nameof(GenericPopup.CenterPressed), nameof(GenericPopup.RightPressed), nameof(GenericPopup.Dismiss),
    ];

    /// <summary>
    /// Expects a settled screen, which its callers check first. The caller also lets the game run
    /// afterwards, since a click shows its effect only then.
    /// </summary>
    private void UseTheScreen()
    {
        var acted = ScreenView.Front switch
        {
            Constants.Menus.ArmouryMenu => SeeToCases() || SeeToWeapon() || Press(nameof(ArmouryMenu.TryStartMission)),
            Constants.Menus.LevelMapMenu => ChooseLevel(),
            Constants.Menus.ContinueMenu when LevelController.CurrentLevel?.levelType == LevelType.Tutorial => Press(nameof(ContinueMenu.Continue)),
            Constants.Popups.CaseItemPopup => Press(nameof(CaseItemPopup.OpenWhenTimerZero)) || Press(nameof(CaseItemPopup.StartUnlock)),
            Constants.Popups.NotEnoughCurrencyPopup => Press(nameof(NotEnoughCurrencyPopup.InitiatePurcahse)),
            Constants.Popups.NotEnoughCurrencyOptionsPopup => BuyEnergyWithGems(),
            Constants.Popups.WeaponItemPopup => ImproveShownWeapon(),
            _ => false,
        };
        // The tally counts at its own pace, and offers a button when it wants an answer.
        var waits = ScreenView.Front is "" or Constants.Menus.HUDSimpleMenu or Constants.Menus.HUDMenu or Constants.Menus.TallyMenu;
        // The order matters: WaysOn is tried even on screens that may simply wait, so the tally's
        // buttons are pressed once they appear. Any stops at the first method that finds a button,
        // so one call never clicks two of them.
        if (acted || WaysOn.Any(Press) || waits)
            return;

        // Whatever has no button to go on by is a show, which a click hurries or ends.
        var onward = ScreenView.Buttons().Find(button => button.Name is "Close" or "ID_CONTINUE" or "Hurry");
        // The fallback point is 1% in from the left at half height, for example (12.8, 360) on a
        // 1280 by 720 display.
        Click(onward?.Name ?? "the edge", onward?.Pixel ?? Display.Size * new Vector2(0.01f, 0.5f));
    }

    private bool Press(string method) => ScreenView.Buttons().Find(button => button.Calls(method)) is { } button && Click(method, button.Pixel);

    private bool Click(string what, Vector2? pixel)
    {
        // A null pixel is how callers say that there is nothing to click, so they need no check of
        // their own.
        if (pixel is null)
            return false;
        Tell(what);
        InputFeed.Click(pixel.Value);
        return true;
    }

    /// <summary>
    /// Takes the first option whose text names the gem icon. Without such an option, or with its
    /// button out of reach, this is false and the general ways on are tried.
    /// </summary>
    private bool BuyEnergyWithGems() => Click("buy energy", SceneObject.FindComponents<NotEnoughCurrencyOptionButton>()
        .Where(option => option.buttonText.Text.Contains(nameof(Icon.Gem), StringComparison.Ordinal))
        .Select(PixelOfButtonIn)
        .FirstOrDefault());

    private bool ChooseLevel()
    {
        // True although nothing was done: a map that is not ready needs time, and false would
        // bring on the fallback click.
        if (LevelMapController.instance is not { } map || !map.IsMapInteractable() || LevelMapController.GetMapCamera() is not { } camera)
            return true;
        var selector = NextSelector(map);
        var isTired = VirtualCurrencyManager.GetTotal(StatID.CurrencyEnergy) < selector.levelDefinition.levelEnergyCost;
        // With enough gems he clicks the level in spite of the missing energy, and
        // BuyEnergyWithGems answers the popup that offers the choice.
        if (isTired && EnergyManager.EnergyMode == EnergyMode.StandardEnergy && VirtualCurrencyManager.GetTotal(StatID.CurrencyGems) < GemsForEnergy)
        {
            // Waits for the next energy only, not for the full cost. If the level needs more, the
            // following rounds come back here and wait again.
            LetTheClockRun(EnergyManager.GetTimeUntilNextEnergyWrapped() + TimeSpan.FromSeconds(1));
            game.RunSeconds(2f);
            return true;
        }

        var shown = camera.WorldToViewport(selector.GetInChildren<UIButton>()!.Require<Collider>().Bounds.Centre);
        // Z above 0 means in front of the camera. The button must also stand between 16% and 66%
        // of the height, or the map is scrolled first.
        if (shown is { Y: > 0.16f and < 0.66f, Z: > 0f })
            return Click(selector.levelDefinition.levelNameId, shown.XY * Display.Size);
        InputFeed.MovePointer(Display.Size / 2f);
        // A button at 0.8 of the height scrolls by 2, one at 0.1 by -2. One behind the camera also
        // gives -2, as its Y tells nothing.
        InputFeed.Scroll(shown is { Y: > 0.5f, Z: > 0f } ? 2f : -2f);
        return true;
    }

    private MapLevelSelector NextSelector(LevelMapController map)
    {
        var levels = LevelController.LevelDefinitions;
        // The first level not yet complete, in the order of the definitions, or the last one when
        // all are complete.
        var next = map.GetMapLevelSelector(levels.Find(level => !level.IsComplete) ?? levels[^1])!;
        if (next.IsUnlocked || next.IsUnlockCriteriaMet)
            return next;
        // Reached when the next level is locked and its criteria are unmet. Attempts in this run
        // plus medals held make the score, and the lowest wins: 1 attempt and 1 medal (2) goes
        // before 3 attempts and no medal (3). This spreads the tries over the levels instead of
        // repeating a hard one. Ties go to the higher scene index.
        var retry = levels.Where(level => level is { levelType: LevelType.Mission, IsComplete: true, MedalsComplete: false })
            .MinBy(level => (attempts.GetValueOrDefault(level.levelNameId) + level.CompletedMedalCount, -level.sceneIndex));
        return map.GetMapLevelSelector(retry) ?? next;
    }
}
