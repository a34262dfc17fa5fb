/*
 * Maps the hero's enum members to the numbers his animator uses. Each table is filled once by
 * hashing the member names, and the Hash overloads then index it with the member's own value. The
 * names must therefore match the animator's exactly, and the Count members have no entry: asking
 * for their hash throws.
 */
namespace Zandrofex.Game.Heroes;

/// <summary>Turns the hero's enumerations into what his animator knows them by.</summary>
public static class HeroAnimationHelper
{
    public const int HeroAnimationStatesCount = (int)HeroAnimationStates.Count;
    public const int HeroAnimationPropertiesCount = (int)HeroAnimationProperty.Count;
    public const int WeaponAimStateCount = (int)WeaponAimState.Count;

    /// <summary>A float: 1 while his weapon needs both hands.</summary>
    public const string TwoHandedBlend = "TwoHanded";

    private static readonly int[] HeroAnimationStateHashValues = HashNames<HeroAnimationStates>(HeroAnimationStatesCount);
    private static readonly int[] HeroAnimationPropertyHashValues = HashNames<HeroAnimationProperty>(HeroAnimationPropertiesCount);
    private static readonly int[] HeroWeaponAimStateHashValues = HashNames<WeaponAimState>(WeaponAimStateCount);

    public static int Hash(this HeroAnimationStates state) => HeroAnimationStateHashValues[(int)state];

    public static int Hash(this HeroAnimationProperty parameter) => HeroAnimationPropertyHashValues[(int)parameter];

    public static int Hash(this WeaponAimState state) => HeroWeaponAimStateHashValues[(int)state];

    public static int Int(this HeroAnimationLayers layer) => (int)layer;

    public static int Int(this WeaponAimState state) => (int)state;

    public static int Int(this HeroWeaponAnimationType type) => (int)type;

    public static void ResetTriggers(Animator animator)
    {
        // The two markers bound the range and are skipped themselves, so a new trigger is reset
        // here only if it is declared between them.
        for (var trigger = HeroAnimationProperty.TriggersStart + 1; trigger < HeroAnimationProperty.TriggersEnd; trigger++)
            animator.ResetTrigger(trigger.Hash());
    }

    public static bool ToggleBool(Animator animator, int hash)
    {
        var value = !animator.GetBool(hash);
        animator.SetBool(hash, value);
        return value;
    }

    /// <summary>
    /// Position in the array must equal the member's value, which holds while the enum counts up
    /// from zero without gaps or duplicates. Count comes last, so taking that many names leaves it
    /// out.
    /// </summary>
    internal static int[] HashNames<T>(int count) where T : struct, Enum => [.. Enum.GetNames<T>().Take(count).Select(Animator.Hash)];
}
