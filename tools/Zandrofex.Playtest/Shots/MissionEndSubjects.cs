/*
 * Photographs what surrounds the end of a mission: the revive countdown, the tally with its
 * doubler and case, and the goals being ticked off. The first two play Ocean01 and then press on
 * through the real menus, calling their methods in place of a player's taps. Waits on game state
 * carry a sequence from stage to stage, and the short fixed delays in Snap choose the moment
 * within each. Each step depends on the one before, so the order cannot be changed freely.
 */
namespace Zandrofex.Playtest;

/// <summary>The revive screen, the tally and the goals, about the first mission.</summary>
internal sealed class MissionEndSubjects : ISubjects
{
    public string Family => "endings";

    public IEnumerable<Subject> All => [new("Revive", ShootRevive), new("Tally", ShootTally), new("Goals", ShootGoals)];

    private static void ShootRevive(Studio studio)
    {
        var game = studio.Game;
        using var mission = Mission.Begin(game, Scene.Ocean01);
        while (mission.Result is null && !TimeBombTimer.IsActive)
            mission.Step();
        MissionObjectivesManager.ForceCompleteObjective();
        Snap(studio, 1.2f, "1-goal");
        UIFlowController.ShowPauseMenu(UIMenuManager.StackOptions.Push);
        Snap(studio, 3f, "2-pause");
        // The pause menu has to go before Fall, which waits for the continue menu to be the
        // current one.
        UIMenuManager.GetInstance()!.PopMenu();

        Fall();
        Snap(studio, 0.8f, "3-first-time");
        var revive = SceneObject.FindComponents<ContinueMenu>().Single();
        // The first picture shows the screen with this tutorial flag still unset; setting it and
        // the tip by hand lets the countdown be shown as on later visits.
        UnlockablesManager.Unlock(Constants.TutorialFlags.TUTORIAL_REVIVE);
        ContinueMenu.ProTipId = "ID_TIP_DEATH_COVER_GRENADES";
        revive.StartCountDown();
        Snap(studio, 1.5f, "4-countdown");
        // Restarting the countdown makes the next two pictures independent of the one before: they
        // fall 5.5 and 7.6 seconds after this call.
        revive.StartCountDown();
        revive.continueButton.Require<EnergyModeToggle>().SetActive();
        Snap(studio, 5.5f, "5-last-second");
        Snap(studio, 2.1f, "6-game-over");

        void Fall()
        {
            // One hit may only cost armour, so damage is repeated every half second until the
            // continue menu is up.
            while (!UIMenuManager.GetInstance()!.IsCurrentMenu(Constants.Menus.ContinueMenu))
            {
                Hero.GetHero()!.ArmourController.Damage();
                game.RunSeconds(0.5f);
            }
        }
    }

    private static void ShootTally(Studio studio)
    {
        var game = studio.Game;
        using var mission = Mission.Begin(game, Scene.Ocean01);
        mission.PlayToEnd();
        var tally = SceneObject.FindComponents<TallyScreen>().Single();
        // A chance of 1 takes the luck out of the doubler offer. The wait for the doubler button
        // further down depends on it.
        tally.tallyDoublerChance = 1f;
        Snap(studio, 1.6f, "1-counting");
        game.RunUntil(() => !tally.continueButton.IsDisabled);
        Snap(studio, 0.6f, "2-medals");
        tally.ContinuePressed();
        game.RunUntil(() => !tally.doublerButton.IsDisabled);
        Snap(studio, 0.5f, "3-doubler");
        // Grants the reward directly, as if the advertisement had been watched.
        tally.RewardDoublerAdReward();
        Snap(studio, 1.2f, "4-doubled");
        // These waits follow the tally's own progress, so the pictures keep their place in the
        // sequence if its animations change length.
        game.RunUntil(() => VexmorMeterManager.Level > 0);
        Snap(studio, 0.5f, "5-case");
        game.RunUntil(() => tally.vexmorCoinsObject.ActiveSelf);
        Snap(studio, 1.1f, "6-coins");
        game.RunUntil(() => !TallyScreen.IsTallying);
        Snap(studio, 0.6f, "7-armoury");
        UIFlowController.ShowLevelMap(UIMenuManager.TransitionType.Forward, null, forceLoadingScreen: false, forceSceneLoad: false);
        game.RunUntil(() => MapObjectives.SequenceActive);
        Snap(studio, 0.5f, "8-goals-paid");
        Snap(studio, 12f, "9-map");
    }

    private static void ShootGoals(Studio studio)
    {
        // Assigned inside the delegate given to Screen, so it is null until Shoot has run that
        // delegate. Use it only after the Shoot call.
        MapObjectives goals = null!;
        ScreenSubjects.Screen("Goals", () =>
        {
            goals = Panel.Part("Map", root => GoalsScreens.AddMapPanel(root).Transform.Root).Instantiate().GetInChildren<MapObjectives>()!;
            Objective.TriggerObjectiveEvent("Kill", 1f);
        }).Shoot(studio);
        goals.Hint(0);
        Objective.TriggerObjectiveEvent("MissionComplete", 1f);
        // The sequence is started by hand, after the events that change the goals, so it has
        // progress to show.
        goals.StartRoutine(goals.GoalCompleteSequence());
        Snap(studio, 4f, "2-ticked");
        MissionObjectivesManager.ForceCompleteObjective();
        MissionObjectivesManager.ForceCompleteObjective();
        goals.StartRoutine(goals.GoalCompleteSequence());
        // Waiting for the animator's state places the picture 0.7 seconds into the completed pose,
        // however long the ticking takes.
        studio.Game.RunUntil(() => goals.animator.CurrentState(0).Is(MapObjectives.CompleteState));
        Snap(studio, 0.7f, "3-all-done");
        studio.Game.RunUntil(() => !MapObjectives.SequenceActive);
        Snap(studio, 8f, "4-next-set");
    }

    private static void Snap(Studio studio, float afterSeconds, string detail)
    {
        studio.Game.RunSeconds(afterSeconds);
        studio.Snap(detail);
    }
}
