namespace Zandrofex.Game.Economy;

/// <summary>How the hero on the podium answers what happens in the menus.</summary>
public static class HeroReactions
{
    public static void ToNewItem()
    {
        if (Hero.GetHero().OrNull() is not { } hero)
            return;
        hero.Animator.SetTrigger(HeroAnimationHelper.Hash(HeroAnimationProperty.NewWeapon));
        hero.HeroAudio.OnNewItem();
    }
}
