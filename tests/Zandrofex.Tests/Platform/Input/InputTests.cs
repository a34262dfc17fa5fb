/*
 * Checks that input fed in one burst is handed out over several frames, so that no click is lost
 * between two of them.
 */
namespace Zandrofex.Tests.Platform;

public class InputTests
{
    [Fact]
    public void ClicksShorterThanAFrameAllArriveWhereTheyWereMade() => Fresh.Run(() =>
    {
        InputFeed.Click(new Vector2(10, 10));
        InputFeed.Click(new Vector2(90, 90));
        InputFeed.MovePointer(new Vector2(500, 500));

        List<(bool Pressed, bool Released, float X)> seen = [];
        // Each press and each release takes a frame of its own, and the last move waits behind
        // them: 2 + 2 + 1 = 5 frames.
        for (var frame = 0; frame < 5; frame++)
        {
            Frames.Run();
            seen.Add((Mouse.WasPressed(MouseButton.Left), Mouse.WasReleased(MouseButton.Left), Mouse.Position.X));
        }

        Assert.Equal([(true, false, 10), (false, true, 10), (true, false, 90), (false, true, 90), (false, false, 500)], seen);
    });
}
