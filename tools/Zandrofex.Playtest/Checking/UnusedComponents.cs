namespace Zandrofex.Playtest;

/// <summary>Finds the game's component classes that no content uses and no code of the game makes.</summary>
internal static class UnusedComponents
{
    private static readonly Dictionary<Type, string> Excused = new()
    {
        [typeof(WeaponUnit)] = "nothing in the game reads it",
        [typeof(PiggybackStatModifier)] = "no goal counts a stat by the weapon in hand",
        [typeof(CheckFrame)] = "nothing in the game calls it",
        [typeof(GoalsPanel)] = "it has no behaviour, and the goals have panels of their own",
        [typeof(ItemSelectPanel)] = "no screen has a drawer that closes by itself",
    };

    public static IEnumerable<Finding> Find(IReadOnlySet<Type> used) =>
        from type in typeof(Invoker).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(Component)) && !type.IsAbstract && !type.IsGenericTypeDefinition
        let isUsed = used.Any(type.IsAssignableFrom)
        where isUsed == Excused.ContainsKey(type)
        select new Finding(isUsed ? $"is used, although excused because {Excused[type]}" : "is used by no content, nor made by the game's code", type.FullName!);
}
