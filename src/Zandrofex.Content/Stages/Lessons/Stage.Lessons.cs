namespace Zandrofex.Content.Stages;

// The tutorials that are given on the run.
public sealed partial class Stage
{
    /// <summary>A jump that is explained, with time stopped, to a player who has yet to learn it and misses.</summary>
    /// <param name="forgiving">Not even the first miss costs armour.</param>
    public Stage JumpLesson(Obstacle obstacle, bool forgiving = false)
    {
        var lesson = SideScript(nameof(JumpLesson));
        if (forgiving)
            lesson.Play(SiteAhead(), Cast.Do(() => TutorialManager.TutorialSectionActive = true));
        // Not a site, which would draw its own seed and change the scenery of every site after it.
        var takeOff = root.AddChild("Take-off", Here + (RunUp + obstacle.Length / 2 - PathObstacle.HalfAJump, 0, 0));
        Jump(obstacle);
        // Short of here, since a checkpoint may follow at once.
        var passed = SideScript("Passed", ahead: -1);
        passed.Node.endSelf = true;
        lesson.Node.SceneObject.Add(new JumpTutorial
        {
            bubblePrefab = SpeechBubbles.Template, tutorialCompletedSequence = passed.Node, takeOff = takeOff.Transform,
        });
        return this;
    }

    /// <summary>A jump that cannot be missed: time stops at the take-off until the player presses the key.</summary>
    public Stage FirstJump(Obstacle obstacle)
    {
        PromptDodge(RunUp - 2, "ID_TUTORIAL_JUMP_01", Prompts.Jump, roll: false);
        return Jump(obstacle);
    }

    /// <summary>As <see cref="FirstJump"/>, for a roll.</summary>
    public Stage FirstRoll(Action<Site> overhead)
    {
        PromptDodge(RunUp - 2.4, "ID_TUTORIAL_ROLL_01", Prompts.Roll, roll: true);
        return Roll(overhead);
    }

    private void PromptDodge(double ahead, string textId, SceneObject prompt, bool roll)
    {
        // Just past the checkpoint, which allows both. Whatever he began before it is over by the time of the prompt.
        SideScript("Keep running", ahead: .5).Play(SiteAhead(), Cast.Do(() => Hero.GetHero()!.DisableJump = Hero.GetHero()!.DisableDodge = true));
        var wait = Cast.Step(() => new SequencedDodgePrompt { roll = roll });
        SideScript("Prompt", ahead).Play(SiteAhead(), Cast.Advice(textId, Cast.Showing(prompt.Instantiate(), wait)));
    }
}
