/*
 * Checks the life of the danger marker that announces a bite: left alone it goes after the warning
 * time plus the longest blow, while EndWarning destroys it at once.
 */
using Zandrofex.Tests.Game;

namespace Zandrofex.Tests.Content;

public sealed class BiteWarningTests
{
    [Fact]
    public void AMarkerWhoseBlowIsCutShortGoesByItselfAndOneThatEndsOnCueGoesAtOnce() => Fresh.Run(() =>
    {
        _ = new HeroYard(HeroAnimationStates.CoverStand);
        var jaws = new SceneObject("Jaws");
        jaws.Transform.Position = new Vector3(6f, 2f, 15f);
        var bite = jaws.Add(new BiteWarning { jaws = jaws.Transform, health = jaws.Add(new Health { maxHealth = 10f }) });
        Frames.RunSeconds(.1f);

        // No closing event comes, as when the clip gives way to another.
        bite.WarnOfBite(.5f);
        var marker = SceneObject.FindComponent<DangerShotWarning>()!;
        // Together with the tenth already run off the sum and the .2 that follows, this brackets
        // the expiry by .1 second on either side.
        Frames.RunSeconds(.5f + BiteWarning.LongestBlow - .1f);
        Assert.False(marker.destroyed);
        Frames.RunSeconds(.2f);
        Assert.True(marker.destroyed);

        bite.WarnOfBite(.5f);
        marker = SceneObject.FindComponent<DangerShotWarning>()!;
        Assert.False(marker.destroyed);
        bite.EndWarning();
        Assert.True(marker.destroyed);
    });
}
