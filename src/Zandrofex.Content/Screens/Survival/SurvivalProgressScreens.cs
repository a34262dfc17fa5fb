namespace Zandrofex.Content.Screens;

/// <summary>The row of a survival run's missions, as it is shown between two of them and at the end.</summary>
public static class SurvivalProgressScreens
{
    public static SceneObject Loading => field ??= Panel.Loading(Constants.Menus.SurvivalLoadingMenu, menu =>
    {
        menu.AddBackdrop(Tone.Special);
        menu.AddDock(Dock.Top).AddText("ID_SURVIVAL_KEEP_GOING", Lettering.Banner, 900).At(0, -78).Tilted(2);
        AddRow(menu, menu.AddDock(Dock.Middle).AddGroup().At(0, 10));

        var score = menu.AddDock(Dock.Bottom).AddPlate(PlateSkin.Well, 560, 76).At(0, 124);
        score.AddText("ID_SURVIVAL_SCORE_SO_FAR", Lettering.Caption, 260, align: TextAlignment.Left).At(-250, 0);
        var number = score.AddText("0", Lettering.Heading with { Gradient = Tone.Gold }, 220, align: TextAlignment.Right).At(250, 0);
        score.SceneObject.Add(new StatDisplay { displayStat = StatID.ModeRunScore, textMesh = [number], displayFormat = "#,##0" });
    });

    public static SceneObject Tally => field ??= Panel.Menu(Constants.Menus.SurvivalProgressTally, menu =>
    {
        var card = menu.AddDock(Dock.Middle).AddPlate(PlateSkin.Plate(Tone.Plate), 730, 290).At(250, -60);
        card.AddRibbon("ID_MODE_SURVIVAL", Tone.Prize, Lettering.Caption, 400).At(0, 141);
        var panel = AddRow(menu, card.AddGroup().At(0, 18).Add(new RunRowFit { room = 700f }).SceneObject);
        var (complete, failed) = (AddVerdict(card, Tone.Gold), AddVerdict(card, Tone.Danger.ToGradient()));
        complete.AddStars(30, reach: 320);
        (panel.completeTitle, panel.failedTitle) = (complete.SceneObject, failed.SceneObject);
        menu.Add(new SurvivalProgressTally { survivalProgressPanel = panel, completeText = complete, failText = failed });
    });

    private static SurvivalProgressPanel AddRow(SceneObject menu, SceneObject place)
    {
        var row = place.AddGroup("Row");
        row.ReserveDepth(1f);
        return menu.Add(new SurvivalProgressPanel
        {
            levelNodePrefab = SurvivalNodes.Mission,
            bossLevelNodePrefab = SurvivalNodes.Boss,
            centerTransform = row.Transform,
            spacing = Px.Units(SurvivalNodes.Pitch),
        });
    }

    private static Label AddVerdict(SceneItem card, TextGradient colours)
    {
        var verdict = card.AddText("", Lettering.Banner with { Size = 76f, Gradient = colours }, 720).At(0, 246).Tilted(3).Hidden();
        var slam = new AnimationClip("Slam", .3f).ScaleBy("", (0f, 1.9f), (.14f, .92f), (.3f, 1f));
        verdict.SceneObject.Add(new Animator { controller = AnimatorController.Of(slam), realTime = true });
        return verdict;
    }
}
