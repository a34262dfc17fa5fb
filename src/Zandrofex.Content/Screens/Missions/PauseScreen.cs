/*
 * Builds the pause menu on the first read of Menu and hands back that same object afterwards. The
 * builder adds a helper that stops time and sound while the menu is enabled, then a plate with the
 * mission's heading and goals on its left and the buttons on its right. The buttons are bound by
 * method name to UIMenu or ZQUIHelpers, so restarting and aborting go through the confirmation
 * dialogs of the latter. The built menu passes through AlwaysPoppingUp before it is stored.
 */
namespace Zandrofex.Content.Screens;

/// <summary>The menu that holds a level still.</summary>
public static class PauseScreen
{
    private const float ButtonWidth = 310f;

    public static SceneObject Menu => field ??= AlwaysPoppingUp(Panel.Menu(Constants.Menus.PauseMenu, menu =>
    {
        menu.Add(new TimeControllerHelper { pauseWhenEnabled = true, pauseSoundAsWell = true });
        menu.Add<ZQUIHelpers>();
        menu.Add<Zandrofex_ShowSpot>();
        menu.AddDimming();
        var body = menu.AddDock(Dock.Middle).AddPlate(PlateSkin.Plate(Tone.Plate), 960, 470).At(0, -10);
        body.AddRibbon("ID_PAUSED", Tone.Prize, Lettering.Heading, 400, align: TextAlignment.Left).At(-420, 232);
        AddMission(body.AddGroup("Mission").At(-170, 0));
        AddButtons(body.AddGroup("Buttons").At(290, 0));
        body.AddSkipLevelButton().At(-120, -280);
        body.AddDeveloperButton().At(110, -280);
    }));

    private static void AddMission(SceneObject mission)
    {
        mission.Add(new PauseMissionHeading
        {
            titleText = mission.AddText("", Lettering.Title with { Size = 50f }, 530).At(0, 158),
            subtitleText = mission.AddText("", Lettering.Caption with { Size = 26f, Gradient = Tone.Gold }, 530).At(0, 110),
        });

        // The goals lie over this, and leave it in view once there are none.
        mission.AddPlate(PlateSkin.Well, 540, 76).At(0, 34).AddText("ID_GOALS_NONE_LEFT", Lettering.Body, 500);
        GoalsScreens.AddPauseList(mission.AddGroup().At(0, -58), 550);
    }

    private static void AddButtons(SceneObject buttons)
    {
        // Escape resumes here, so the key leads out of the pause and not to a confirmation dialog.
        buttons.AddButton("ID_RESUME", Tone.Go, ButtonWidth, 104, Icon.Play).At(0, 134).OnKey(Key.Escape).Does<UIMenu>(nameof(UIMenu.PopMenu));
        buttons.AddButton("ID_RESTART", Tone.Neutral, ButtonWidth, icon: Icon.Restart).At(0, 24)
            .Does<ZQUIHelpers>(nameof(ZQUIHelpers.ShowRestartMissionConfirmationDialog));
        buttons.AddButton("ID_SETTINGS", Tone.Neutral, ButtonWidth, icon: Icon.Settings).At(0, -66)
            .Does<ZQUIHelpers>(nameof(ZQUIHelpers.DisplayInGameSettingsMenu));
        buttons.AddButton("ID_ABORT_MISSION", Tone.Danger, ButtonWidth, icon: Icon.Exit).At(0, -156)
            .Does<ZQUIHelpers>(nameof(ZQUIHelpers.ShowAbortMissionConfirmationDialog)).SceneObject.Add<AbortMissionButton>();
    }

    /// <summary>The game cuts to this menu without a transition, so its entrance is made the state that it wakes in.</summary>
    private static SceneObject AlwaysPoppingUp(SceneObject menu)
    {
        // The menu must already hold a transition with an on and an off animation, because the
        // first of each is read without a check. The new controller is made from those same two
        // clips, so a change to the menu's transition reaches this entrance too.
        var usual = menu.Require<UIMenu>().transitions[0];
        menu.Require<Animator>().controller = AnimatorController.Of(usual.onAnimations![0]!, usual.offAnimations![0]!);
        return menu;
    }
}
