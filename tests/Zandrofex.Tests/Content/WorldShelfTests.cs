/*
 * Checks how long built world content is kept, by comparing references: a rebuilt set is another
 * object, even if it looks the same.
 */
namespace Zandrofex.Tests.Content;

public class WorldShelfTests
{
    [Fact]
    public void TheCurrentAndTheLastWorldKeepWhatTheyBuiltAndTheOthersLetItGo() => Fresh.Run(() =>
    {
        WorldShelf.Enter(World.Ocean);
        var (pier, gunner) = (OceanSets.Pier, HenchmanKinds.Gunner);
        // Entering the jungle twice must not push the ocean out as the last world. After Alpine
        // the ocean is still the last; the Moon then makes Alpine the last and lets the ocean go.
        foreach (var world in new[] { World.Jungle, World.Jungle, World.Ocean, World.Alpine })
        {
            WorldShelf.Enter(world);
            Assert.Same(pier, OceanSets.Pier);
        }

        WorldShelf.Enter(World.Moon);
        Assert.NotSame(pier, OceanSets.Pier);
        Assert.Same(gunner, HenchmanKinds.Gunner);
    });
}
