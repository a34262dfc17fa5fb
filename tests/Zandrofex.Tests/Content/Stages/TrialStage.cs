namespace Zandrofex.Tests.Content;

/// <summary>Loads an outline as a level, and plays it in the plainest way.</summary>
internal static class TrialStage
{
    public static Hero Play(Action outline)
    {
        WholeGame.StartManagers();
        SceneLoader.Register(100, "Trial", outline);
        LevelController.SetSelectedLevelByScene(Scene.Ocean01);
        UIFlowController.StartLevel("Trial", "");
        Frames.RunUntil(() => Hero.GetHero() is not null && !LoadingController.IsLoading);
        return Hero.GetHero()!;
    }

    /// <summary>Answers each obstacle with its key, and fells each foe, until the level is complete or something else has come about.</summary>
    public static void Finish(Hero hero, Func<bool>? until = null, float seconds = 45) => Frames.RunUntil(() =>
    {
        SceneObject.FindComponents<SequencedEnemy>().ForEach(step => step.LiveEnemy?.health.ForceKill());
        if (SceneObject.FindComponents<PathObstacle>().Find(obstacle => hero.Transform.Position.X - obstacle.TakeOffX is >= 0f and < .6f) is { } due)
            InputFeed.Tap(due.Answer == ObstacleAnswer.Jump ? Key.W : Key.S);
        return until?.Invoke() ?? LevelController.SelectedLevelCompleted;
    }, timeoutSeconds: seconds);
}
