/*
 * Checks which callouts and events a kill earns when it follows others closely. ActorYard spawns
 * the enemies and shoots them, InFrame puts shots into a chosen frame, and Showing counts the
 * callouts out of their pools. Timing is the point of these tests: the same shots in other frames
 * would earn other awards.
 */
namespace Zandrofex.Tests.Game;

public sealed class AwardTests
{
    [Fact]
    public void KillsInConsecutiveFramesAreOneMultiKill() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        foreach (var enemy in Row(3))
            ActorYard.InFrame(() => yard.Shoot(enemy.shootables[0]));
        Frames.Run(2);
        // Three kills, one in each frame, end as the second callout alone; the one for two kills
        // must not show as well.
        Assert.Equal((0, 1), (ActorYard.Showing(Callouts.MultiKills[0]), ActorYard.Showing(Callouts.MultiKills[1])));
    });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    public void APowerShotInAMultiKillOutranksItWhicheverEnemyOwnsIt(int pierced, int depth) => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        var row = Row(2);
        ActorYard.InFrame(() =>
        {
            // Both hits belong to one round, and only the enemy at the pierced index gets a depth,
            // so the award must not depend on who is hit first.
            foreach (var (enemy, i) in row.Select((enemy, i) => (enemy, i)))
                yard.Shoot(enemy.shootables[0], sameRound: i > 0, depth: i == pierced ? depth : 0);
        });
        Frames.Run(2);
        Assert.Equal((1, 0), (ActorYard.Showing(Callouts.PowerShots[depth - 1]), ActorYard.Showing(Callouts.MultiKills[0])));
    });

    [Fact]
    public void AMissBetweenHeadshotsBreaksTheStreak() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        var row = Row(4);
        void Hit(Shootable target)
        {
            ActorYard.InFrame(() => yard.Shoot(target));
            Frames.Run(2);
        }

        Hit(row[0].shootables[1]);
        Hit(row[1].shootables[1]);
        // This enemy already fell to the first headshot, so a shot at his body kills nobody and
        // serves as the miss.
        Hit(row[0].shootables[0]);
        Hit(row[2].shootables[1]);
        Hit(row[3].shootables[1]);
        // Two pairs each earn the first callout. An unbroken run of four would have gone past it.
        Assert.Equal((2, 0), (ActorYard.Showing(Callouts.HeadshotStreaks[0]), ActorYard.Showing(Callouts.HeadshotStreaks[1])));
        Assert.Equal(4, yard.Count("KillHeadshot"));
    });

    [Fact]
    public void OneSprayChainsItsKillsEvenWithoutCalloutsToShow() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        // With no callouts to show, only the events can tell that the chain was counted.
        CalloutManager.instance!.chainKill = [];
        foreach (var (enemy, spray) in Row(4).Zip([7, 7, 7, 8]))
            yard.Shoot(enemy.shootables[0], spray: spray);
        // A first kill raises no event, the next two in spray 7 raise 2 and 3, and spray 8 begins
        // anew.
        Assert.Equal([2f, 3f], yard.Events.Where(raised => raised.Id == "KillChain").Select(raised => raised.Value));
    });

    [Fact]
    public void ChickensChainWithinTwoSecondsAndCannotBeHitOnceDead() => Fresh.Run(() =>
    {
        var yard = new ActorYard();
        var hen = HenchmanKinds.Runner.Build("Hen");
        // The usual awards have to go first, or both kinds would answer the same kill.
        hen.Require<EnemyAwards>().RemoveNow();
        hen.SceneObject.Add(new ChickenAwards { enemy = hen });
        hen.SceneObject.Add(new Chicken { health = hen.health });
        // The gaps lie on both sides of two seconds: 1.5 continues the chain, while 2.5 breaks it
        // and leaves time for the earlier callout to go.
        foreach (var (gap, shown) in new[] { (0f, 0), (1.5f, 1), (2.5f, 0) })
        {
            Frames.RunSeconds(gap);
            var victim = ActorYard.Spawn(hen);
            Assert.Equal(hen.SceneObject.Layer, victim.SceneObject.Layer);
            ActorYard.InFrame(() => yard.Shoot(victim.shootables[0], spray: 1));
            Frames.Run();
            Assert.Equal(shown, ActorYard.Showing(Callouts.ChickenChainKills[0]));
            // Moving the dead bird's part to the disabled layer is what keeps later shots from
            // hitting it.
            Assert.Equal(LayerManager.disabledLayer, victim.shootables[0].SceneObject.Layer);
        }
    });

    /// <summary>
    /// Enemies stand 2 apart, at 0, 2, 4 and so on, and ignore rapid kills so that this award does
    /// not mix with those under test.
    /// </summary>
    private static Enemy[] Row(int count) =>
        [.. Enumerable.Range(0, count).Select(i => ActorYard.Spawn(Henchmen.Gunner, 2f * i, record => record.ignoreRapidKill = true))];
}
