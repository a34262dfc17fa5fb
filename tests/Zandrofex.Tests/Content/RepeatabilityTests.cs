/*
 * Plays the same scripted fight under chosen seeds, each in an installation of its own, and
 * compares the component positions at its end as text.
 */
namespace Zandrofex.Tests.Content;

public class RepeatabilityTests
{
    [Fact]
    public void OneSeedAndOneInputStreamGiveOneRun()
    {
        var first = StateAfterAFight(seed: 5);

        Assert.Equal(first, StateAfterAFight(seed: 5));
        // Guards against a state that matches merely because the seed has no effect.
        Assert.NotEqual(first, StateAfterAFight(seed: 6));
    }

    /// <summary>Clicks on enemies into the first fight, and lists where everything then is.</summary>
    private static string StateAfterAFight(int seed)
    {
        var state = "";
        using var device = new Installation { Seed = seed };
        device.Run(() =>
        {
            WholeGame.StartManagers();
            LevelController.SetSelectedLevelByScene(Scene.Ocean01);
            GameModeController.StartStoryRun("");
            Frames.PerSecond = 30;
            // 110 clicks, 6 frames apart at 30 a second, make 22 seconds; frames run even when no
            // target is found.
            for (var click = 0; click < 110; click++)
            {
                if (SceneObject.FindComponent<Enemy>()?.GetInChildren<Shootable>() is { } target)
                    InputFeed.Click(HeroCamera.Instance!.cameraNode.WorldToScreen(target.Collider.Bounds.Centre).XY);
                Frames.Run(6);
            }

            // Without a kill, equal states might only show that no fight took place.
            Assert.True(StatCounter.GetStatCounter(StatID.LevelHenchmanKills).IntValue > 0);
            state = string.Join('\n', SceneObject.FindComponents<Component>().Select(part => $"{part} {part.Transform.Position}"));
        });
        return state;
    }
}
