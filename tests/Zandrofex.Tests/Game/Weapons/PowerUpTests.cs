/*
 * Activates power-ups beside a real hero and checks their effects as well as how they end. Every
 * test starts with a HeroYard, and three of them use Equip to join a kind to a PowerUp before
 * calling Activate on it. The suit and the screen blast are driven directly. Times matter here,
 * since most effects are judged by what still holds after a given number of seconds.
 */
namespace Zandrofex.Tests.Game;

public sealed class PowerUpTests
{
    [Fact]
    public void AStrikeWaitsForATapThenLaunchesItsWholeClipAlongALine() => Fresh.Run(() =>
    {
        _ = new HeroYard(HeroAnimationStates.CoverStand);
        var weapon = FiringRange.Mount(new Weapon { ammoMax = 5 }, out var launches);
        var powerUp = Equip(new NapalmStrike { weapon = weapon });

        powerUp.Activate();
        Frames.RunSeconds(.5f);
        // Half a second without a tap must launch nothing, although the strike is already active.
        Assert.Empty(launches);

        HeroYard.Hold(MouseButton.Left, .1f);
        Frames.RunSeconds(1f);
        Assert.Equal(5, launches.Count);
        // The five launches are spread over 8 m from first to last.
        Assert.Equal(8f, launches[^1].launchPosition.X - launches[0].launchPosition.X, .01f);
        // The clip is full again after the strike, but the power-up is used up.
        Assert.Equal((5, false), (weapon.Ammo, powerUp.CanActivate()));
    });

    [Fact]
    public void SlowMotionEndsByItselfOrOnResetAndLeavesInvincibilityAlone() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.CoverStand);
        var powerUp = Equip(new HeroTime { duration = 2f });
        yard.Armour.Invincible = true;
        // One round ends by Reset half way through the 2 s, the other by letting them run out.
        foreach (var end in new Action[] { powerUp.Reset, () => Frames.RunSeconds(1f) })
        {
            powerUp.Activate();
            Frames.RunSeconds(1f);
            Assert.Equal((.5f, true), (Time.Scale, yard.Hero.Herotime));

            end();
            Frames.RunSeconds(.5f);
            // The invincibility was set by the test, not the power-up, so ending the slow motion
            // must not clear it.
            Assert.Equal((1f, false, true), (Time.Scale, yard.Hero.Herotime, yard.Armour.Invincible));
        }
    });

    [Fact]
    public void AMediPackWorksOnlyWhenArmourIsMissing() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.CoverStand);
        var powerUp = Equip(new MediPack());
        Assert.False(powerUp.CanActivate());

        yard.Armour.Damage();
        powerUp.Activate();
        Assert.True(yard.Armour.FullArmour);
    });

    [Fact]
    public void TheSuitHoldsOneRequestForInvincibilityHoweverOftenItIsPutOn() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.CoverStand);
        var suit = yard.Hero.SceneObject.AddChild("Suit").Add(new RoboVexmor { hero = yard.Hero, duration = 2f });
        suit.OnActivate();
        Frames.RunSeconds(1f);
        suit.OnActivate();
        Frames.RunSeconds(1.5f);
        // This is 2.5 s after the first activation and 1.5 s after the second, so the second must
        // have renewed the 2 s.
        Assert.True(yard.Armour.Invincible);

        Frames.RunSeconds(1f);
        // At 3.5 s the renewed time is over. A second request left behind would keep the hero
        // invincible.
        Assert.False(yard.Armour.Invincible);
    });

    [Fact]
    public void AScreenBlastKillsWhatIsInViewAndSparesTheHero() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.CoverStand);
        Shootable[] dummies =
        [
            FiringRange.Dummy(40f, health: 50f), FiringRange.Dummy(40f, x: 80f),
            FiringRange.Dummy(40f, x: 3f, part: new Shootable { immuneToScreenExplosions = true }),
        ];

        Template.Of(new ExplosionScreenWarhead()).Detonate(FiringRange.Shot(), Vector3.Zero, Quaternion.Identity);

        // The first dummy is in view and loses all its 50, the second stands 80 m to the side, out
        // of view, and the third is immune.
        Assert.Equal([50f, 0f, 0f], dummies.Select(dummy => dummy.Lost()));
        Assert.True(yard.Armour.FullArmour);
    });

    /// <summary>
    /// The kind gets its PowerUp before it is added to the object, and Initialise runs when both
    /// are in place.
    /// </summary>
    private static PowerUp Equip(PowerUpKind kind)
    {
        var holder = new SceneObject("Power-up");
        kind.powerUp = holder.Add(new PowerUp());
        holder.Add(kind);
        kind.powerUp.Initialise();
        return kind.powerUp;
    }
}
