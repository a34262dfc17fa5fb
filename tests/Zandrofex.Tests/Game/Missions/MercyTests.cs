/*
 * Checks when the game may fire a danger shot at the hero: it weighs the selected level, the
 * deaths in it, whether he is running and how long ago the last such shot was launched. Select
 * sets the level that TutorialManager then reads, so it has to come before the question is asked.
 */
namespace Zandrofex.Tests.Game;

public class MercyTests
{
    [Fact]
    public void AHeroWithoutArmourIsSparedEarlyOnAfterDeathsAndOnTheRun() => Fresh.Run(() =>
    {
        var yard = new HeroYard(HeroAnimationStates.CoverStand);
        // It takes two hits to strip the armour.
        yard.Armour.Damage();
        yard.Armour.Damage();
        (Scene Level, int Deaths, bool Running, bool ShotAt)[] cases =
        [
            (Scene.Ocean03, 0, false, false), (Scene.Ocean04, 0, false, true), (Scene.Ocean06, 1, false, false), (Scene.Ocean07, 1, false, true),
            (Scene.Ocean08, 2, false, false), (Scene.Ocean09, 5, false, true), (Scene.Ocean06, 0, true, false), (Scene.Ocean07, 0, true, true),
        ];

        // The table pairs the last level that spares him with a later one that does not: one death
        // spares him in Ocean06 but not in Ocean07.
        Assert.All(cases, example =>
        {
            Select(example.Level);
            StatHelper.SetStatValue(StatID.LevelHeroDeaths, example.Deaths);
            yard.Hero.CanJump = example.Running;
            Assert.Equal(example.ShotAt, TutorialManager.ShouldShootDangerBullet(yard.Hero));
        });

        // A completed level gives no mercy, not even Ocean01.
        Select(Scene.Ocean01).MarkAsComplete();
        Assert.True(TutorialManager.ShouldShootDangerBullet(yard.Hero));
    });

    [Fact]
    public void DangerShotsAtARunningHeroComeWithPausesBetween() => Fresh.Run(() =>
    {
        var hero = new HeroYard(HeroAnimationStates.Run).Hero;
        Select(Scene.Ocean03);
        TutorialManager.DangerShotLaunched(0f);
        // Still barred after 0.65 seconds, allowed after 0.65 + 0.8 = 1.45.
        Frames.RunSeconds(0.65f);
        Assert.False(TutorialManager.ShouldShootDangerBullet(hero));
        Frames.RunSeconds(0.8f);
        Assert.True(TutorialManager.ShouldShootDangerBullet(hero));
    });

    private static LevelDefinition Select(Scene scene)
    {
        var level = Template.Of(new LevelDefinition { sceneIndex = (int)scene }, scene.ToString());
        LevelController.SetSelectedLevel(level);
        return level;
    }
}
