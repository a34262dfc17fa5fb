/*
 * Draws the signs for jumping and ducking, on a post or throbbing in the air, and both take their
 * face from Plate, so a change there shows on both.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Stages;

/// <summary>The yellow arrows that say "jump" and "get down" in every world.</summary>
public static class WarningSigns
{
    /// <summary>
    /// Made on first use and then kept. The two beeps start at 0 and .18 s and last .11 s, so the
    /// second ends at .29 s, inside the .4 s clip.
    /// </summary>
    public static SoundEffectDefinition Alarm => field ??= Sfx.World.Once(.4f, -12f, s =>
        s.At([0f, .18f], n => n.For(.11f).Square(990f, .5f).LowPass(3000f).Attack(.005f).Release(.03f)), spread: 0f);

    /// <summary>Stands on the origin.</summary>
    public static Model OnPost(ObstacleAnswer answer) => Model.Of(m =>
    {
        // The plate's lowest corner is at about 1.5 - .51 = .99, so the top of the 1.3 m post is
        // hidden behind it.
        m.Box(Gunmetal, .1, 1.3, .1).Standing(0, 0, .08);
        m.Add(Plate(answer)).At(0, 1.5, 0);
    });

    /// <summary>One that throbs in the air, in front of everything.</summary>
    public static void AddFlashing(SceneObject parent, ObstacleAnswer answer) =>
        parent.AddModel("Sign", Model.Of(m => m.Add(Plate(answer)).Scaled(1.25).Glowing()), Materials.Unlit).SceneObject
            .Add(new Swaying { degrees = new Vector3(0f, 0f, 4f), travel = Vector3.Up * .12f, seconds = .3f });

    private static Model Plate(ObstacleAnswer answer) => Model.Of(m =>
    {
        m.Box(Ink, .72, .72, .05, bevel: .015).Turned(0, 0, 45).At(0, 0, .01);
        m.Box(answer == ObstacleAnswer.Jump ? Yellow : Orange, .62, .62, .06).Even().Turned(0, 0, 45);
        // The arrow is drawn pointing up, and any answer but Jump turns it upside down.
        m.Extrude(Ink, .08, 0, (-.07, -.24), (.07, -.24), (.07, .02), (.2, .02), (0, .28), (-.2, .02), (-.07, .02))
            .Turned(0, 0, answer == ObstacleAnswer.Jump ? 0 : 180);
    });
}
