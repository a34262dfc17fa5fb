/*
 * Runs the showcase for 1440 frames and gathers the village crates seen above a height of 1.5; the
 * set counts a crate once, however many frames it spends in the air.
 */
namespace Zandrofex.Tests.Content;

public class ShowcaseTests
{
    [Fact]
    public void TheFightThrowsTheCratesAndThenStartsOver() => Fresh.Run(() =>
    {
        const int TwoFights = 24 * 60;
        Showcase.Build();
        var village = SceneObject.Find("Village")!;
        var thrown = new HashSet<Transform>();
        for (var frame = 0; frame < TwoFights; frame++)
        {
            Frames.Run();
            if (village.Transform.FindDescendant("Crate") is { Position.Y: > 1.5f } crate)
                thrown.Add(crate);
        }

        Assert.InRange(thrown.Count, 2, 3);
    });
}
