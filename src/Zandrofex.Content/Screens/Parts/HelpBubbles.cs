namespace Zandrofex.Content.Screens;

/// <summary>A sentence that pops up above what was clicked, and goes after a while.</summary>
public static class HelpBubbles
{
    private const float Seconds = 3f;

    public static SceneObject Template => field ??= PanelEffects.Passing("Help", Seconds, holder =>
    {
        var bubble = holder.AddGroup("Note").At(0, 84);
        bubble.AddPlate(PlateSkin.Paper, 460, 104);
        bubble.AddText("", Lettering.Print with { Size = 23f }, 424, 80).At(0, 2);
        var pop = new AnimationClip("Pop", Seconds).ScaleBy("Note", (0f, 0.5f), (0.1f, 1.06f), (0.16f, 1f), (Seconds - 0.12f, 1f), (Seconds, 0.01f));
        holder.Add(new Animator { controller = AnimatorController.Of(pop), realTime = true });
    });
}
