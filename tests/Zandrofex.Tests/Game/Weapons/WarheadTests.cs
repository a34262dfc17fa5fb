/*
 * Checks which bodies a warhead reaches and what each of them suffers. The tests place dummies
 * around the line of fire, detonate a warhead made from a template, then read the outcome as lost
 * health from Lost or as the impact records that Watch gathers.
 */
using static Zandrofex.Tests.Game.FiringRange;

namespace Zandrofex.Tests.Game;

public sealed class WarheadTests
{
    [Fact]
    public void ARayGoesAsDeepAsItsPowerAndStopsAtWhatBlocksIt() => Fresh.Run(() =>
    {
        Open();
        Shootable[] row = [Dummy(2f), Dummy(4f), Dummy(6f)];
        var second = Watch(row[1]);
        // Health is restored before each shot, so the losses belong to that shot alone and read
        // from the nearest dummy to the farthest.
        float[] Losses(int power, bool piercing = false)
        {
            Array.ForEach(row, dummy => dummy.Health!.ResetHealth());
            Detonate(new CameraRayWarhead(), Shot(power: power) with { armourPiercing = piercing });
            return [.. row.Select(dummy => dummy.Lost())];
        }

        Assert.Equal([1f, 0f, 0f], Losses(1));
        Assert.Equal([1f, 1f, 0f], Losses(2));
        Assert.Equal(1, Assert.Single(second).impactInfo.hitDepth);

        row[1].immuneToPowerShots = true;
        Assert.Equal([1f, 0f, 1f], Losses(3));

        (row[1].immuneToPowerShots, row[0].blocksPowerShots, row[0].victomType) = (false, true, VictomType.Hat);
        Assert.Equal([1f, 0f, 0f], Losses(3));
        // Piercing takes a shot of power 1 through the first dummy, which stopped power 3 just
        // above, and on to one more.
        Assert.Equal([1f, 1f, 0f], Losses(1, piercing: true));

        Wall(Vector3.Forward, new Vector3(2f, 2f, .1f));
        Assert.Equal([0f, 0f, 0f], Losses(1));
    });

    [Fact]
    public void ARayIsBentOntoATargetThatItNarrowlyMisses() => Fresh.Run(() =>
    {
        Open();
        var dummy = Dummy(5f, x: .65f);

        // The dummy stands .65 off the ray. A radius of .1 leaves a gap of .55 to its centre and
        // .3 leaves .35, so its half-width lies between the two.
        Detonate(new CameraRayWarhead { radius = .1f }, Shot());
        Assert.Equal(0f, dummy.Lost());
        Detonate(new CameraRayWarhead { radius = .3f }, Shot());
        Assert.Equal(1f, dummy.Lost());
    });

    [Fact]
    public void ASearchThatStartsInsideATargetAimsAtItAndNotAtTheCentreOfTheWorld() => Fresh.Run(() =>
    {
        Open();
        // A marked lob, inside which the bolt's first sweep starts.
        var lob = Dummy(20f, x: 3f);
        lob.SceneObject.Layer = Layers.IndexOf(LayerRules.EnemyLob);
        var struck = Watch(lob);
        Template.Of(new LightningChainWarhead { radius = .3f }).Detonate(Shot(), new Vector3(3f, 0f, 20.2f), Quaternion.Identity);
        // The lob's centre is over 20 from the origin, so a hit point left at zero would fail.
        Assert.True(Vector3.Distance(Assert.Single(struck).impactInfo.point, lob.Transform.Position) <= .5f);

        // An enemy that the ray misses by less than the sweep's radius, inside which the sweep starts.
        var grazed = Dummy(40f, x: 3.55f);
        Template.Of(new CameraRayWarhead()).Detonate(Shot(), new Vector3(3f, 0f, 40.5f), Quaternion.Identity);
        Assert.Equal(1f, grazed.Lost());
    });

    [Fact]
    public void ABlastHitsEachUncoveredBodyOnceWithFullDamageAndAFadingPush() => Fresh.Run(() =>
    {
        Open();
        var (near, edge, beside, covered) = (Dummy(1f), Dummy(6.2f), Dummy(0f, x: 4.5f), Dummy(-4f));
        var (body, head, far) = (Watch(near), Watch(AddHead(near, Vector3.Up)), Watch(edge));
        Wall(Vector3.Back * 2f, new Vector3(2f, 2f, .1f));

        Detonate(new ExplosionWarhead { radius = 6f, widthScalar = .5f }, Shot());

        Assert.Empty(body);
        Assert.InRange(Assert.Single(head).force, 60f, 100f);
        Assert.Equal(20f, Assert.Single(far).force);
        // Radius 6 still touches the dummy centred at 6.2. Half the width leaves 3 to the side,
        // short of the one at 4.5, and the wall at -2 covers the one at -4.
        Assert.Equal([1f, 0f, 0f], new[] { edge, beside, covered }.Select(dummy => dummy.Lost()));
    });

    [Fact]
    public void AKillSetsOffTheDeathWarheadWhichCarriesTheChainOn() => Fresh.Run(() =>
    {
        Open();
        Shootable[] row = [Dummy(2f, health: 1f), Dummy(4f, health: 1f), Dummy(6f, health: 1f)];
        var last = Watch(row[2]);
        var blast = new ExplosionWarhead { radius = 2f };
        blast.deathWarhead = blast;

        Detonate(blast, Shot());

        // The first blast, counted as 0, kills at 2; that death sets off blast 1, which kills at
        // 4, and blast 2 kills the last.
        Assert.Equal(2, last.Single(result => result.wasKilled).impactInfo.weaponProjectileInfo.chainReaction);
    });

    private static void Detonate(Warhead warhead, WeaponProjectileInfo shot) =>
        Template.Of(warhead).Detonate(shot, Vector3.Zero, Quaternion.Identity);
}
