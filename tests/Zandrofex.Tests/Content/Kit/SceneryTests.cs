/*
 * Checks that a quay's body reaches its full width, so that neighbours laid end to end meet.
 */
using Zandrofex.Content.Worlds;

namespace Zandrofex.Tests.Content;

public class SceneryTests
{
    [Theory]
    [InlineData(10, 2.6)]
    [InlineData(4.1, 14)]
    public void AQuayIsSolidToBothEndsSoThatBlocksLaidEndToEndShowNoSeaBetweenThem(double width, double depth)
    {
        // Only the part below -0.3 is measured, so a wider top cannot hide a short body.
        var body = Docks.Quay(seed: 1, width, depth, height: 1.2).ToMesh().Positions.Where(position => position.Y < -.3f).ToList();
        Assert.Equal(-width / 2, body.Min(position => position.X), tolerance: .001);
        Assert.Equal(width / 2, body.Max(position => position.X), tolerance: .001);
    }
}
