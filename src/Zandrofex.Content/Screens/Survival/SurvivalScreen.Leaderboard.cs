namespace Zandrofex.Content.Screens;

public static partial class SurvivalScreen
{
    private const float BoardWidth = 372f;
    private const string ScoreName = "ScoreToBeat";

    private static void AddLeaderboard(SurvivalMenu survival, SceneObject card)
    {
        card.AddText("ID_LEADERBOARD_IS_LOCAL", Lettering.Note, BoardWidth).At(0, 202);
        AddStanding(survival, survival.leaderboardOnline = card.AddGroup("Online").Hidden());
        AddTargets(survival, survival.leaderboardTargetOnline = card.AddGroup("Targets").At(0, -20).Hidden());
        AddInvitation(survival.leaderboardOffline = card.AddGroup("Offline"));

        var tempter = survival.leaderboardTargetOffline = card.AddGroup("Tempter").At(0, 80);
        tempter.AddSunburst(Tone.Special.Lighter(.3f), 250);
        survival.competeOnlinePrizeTempter = tempter.AddCaseStand(160).At(30, 4);
        tempter.AddIcon(Icon.Trophy, 104).At(-108, -18).Tilted(10);
    }

    private static void AddStanding(SurvivalMenu survival, SceneObject group)
    {
        survival.leaderboardPosition = AddFigure("ID_POSITION", 140, -116);
        survival.leaderboardBestScore = AddFigure("ID_HIGHSCORE", 224, 74);
        group.AddButton("ID_LEADERBOARD_VIEW", Tone.Neutral, BoardWidth, 68, Icon.Trophy).At(0, -194).Does(survival, nameof(survival.ShowLeaderboard));

        Label AddFigure(string caption, float width, float x)
        {
            var plate = group.AddPlate(PlateSkin.Card(Tone.Plate), width, 80).At(x, 146);
            plate.AddText(caption, Lettering.Note with { Colour = Colour.White }, width - 24).At(0, 21);
            return plate.AddText("", Lettering.Heading with { Size = 36f, Gradient = Tone.Gold }, width - 28).At(0, -9);
        }
    }

    private static void AddTargets(SurvivalMenu menu, SceneObject rows)
    {
        (menu.targetPrize3, menu.leaderboardTargetAnimator3, menu.leaderboardTargetPlace3, menu.leaderboardTargetScore3) = AddTarget(rows, 3);
        (menu.targetPrize2, menu.leaderboardTargetAnimator2, menu.leaderboardTargetPlace2, menu.leaderboardTargetScore2) = AddTarget(rows, 2);
        (menu.targetPrize1, menu.leaderboardTargetAnimator1, menu.leaderboardTargetPlace1, menu.leaderboardTargetScore1) = AddTarget(rows, 1);
        rows.At(0, -27).AsColumn(85);
    }

    private static (CaseMenuItemSimple, Animator, Label Place, Label Score) AddTarget(SceneObject rows, int number)
    {
        const float LoopSeconds = 4f, Beat = .3f;
        var row = rows.AddPlate(PlateSkin.Card(Tone.Idle.Darker(.3f)), BoardWidth, 81);
        var place = row.AddText("", Lettering.Caption, 122, align: TextAlignment.Left).At(-88, 2);
        row.AddText("ID_SURVIVAL_SCORE_TO_BEAT", Lettering.Note with { Size = 16f }, 124).At(108, 18);
        var score = row.AddText("", Lettering.Small with { Size = 26f }, 124).Named(ScoreName).At(108, -10);

        // The rows swell one after another, from the least prize up.
        var motion = AnimatorController.Of(new AnimationClip("Default", .01f).ScaleBy(ScoreName, _ => 1f));
        motion.Base.AddTriggered(new AnimationClip($"Loop{number}", LoopSeconds, loop: true)
            .ScaleBy(ScoreName, time => 1f + .18f * MathF.Max(0f, 1f - MathF.Abs(time / Beat - number))));
        return (row.AddCaseStand(60).At(-136, 9), row.SceneObject.Add(new Animator { controller = motion, realTime = true }), place, score);
    }

    private static void AddInvitation(SceneObject group)
    {
        group.AddText("ID_SURVIVAL_SIGN_IN_HINT", Lettering.Body, BoardWidth - 10, 110).At(0, -88);
        group.AddButton("ID_SIGN_IN", Tone.Neutral, BoardWidth, 68, Icon.User).At(0, -194).Does<ZQUIHelpers>(nameof(ZQUIHelpers.DisplayAccountSettingsMenu));
    }
}
