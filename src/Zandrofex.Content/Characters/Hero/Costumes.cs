namespace Zandrofex.Content.Characters;

/// <summary>What the hero can wear.</summary>
public static class Costumes
{
    public static Costume Standard => field ??= new Costume(HeroOutfit.Standard);
}
