/*
 * Turns heroEmotion into a call to one of the hero's methods. Without a hero, or with a value
 * outside the switch, nothing is shown.
 */
namespace Zandrofex.Game.Levels;

/// <summary>Has the hero show a feeling.</summary>
public sealed class SequencedHeroEmotion : OneShotStep
{
    public HeroEmotion heroEmotion;

    protected override void Act()
    {
        if (Hero.GetHero().OrNull() is not { } hero)
            return;

        // The names do not all match: Confused, for one, calls the hero's surprise emotion.
        Action? show = heroEmotion switch
        {
            HeroEmotion.Excitement => hero.Excitement,
            HeroEmotion.Scream => hero.ScreamEmotion,
            HeroEmotion.Confused => hero.OnSurpriseEmotion,
            HeroEmotion.Effort => hero.OnEffortEmotion,
            HeroEmotion.Chickens => hero.OnChickensEmotion,
            _ => null,
        };
        show?.Invoke();
    }
}

public enum HeroEmotion
{
    Excitement,
    Scream,
    Confused,
    Effort,
    Chickens,
}
