/*
 * Caches, per component class, its execution order and a bit set of the hooks it overrides.
 * Lifecycle reads these to sort components and to enter them only in the phases they handle.
 */
using System.Reflection;

namespace Zandrofex.Platform.Scenes;

/// <summary>What the engine needs to know of a component class, found once by reflection.</summary>
internal sealed class ComponentKind
{
    private static readonly Dictionary<Type, ComponentKind> Known = [];

    private readonly int overriddenHooks;

    private ComponentKind(Type type)
    {
        IsEnginePart = type.Assembly == typeof(Component).Assembly;
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? (IsEnginePart ? ExecutionOrderAttribute.Engine : 0);
        // Overriding just Update (1) and Start (7) gives 2 + 128 = 130. Hooks after Start are not
        // examined, so Overrides answers false for them.
        for (var hook = Hook.PhysicsStep; hook <= Hook.Start; hook++)
        {
            if (type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component))
                overriddenHooks |= 1 << (int)hook;
        }
    }

    public int Order { get; }

    public bool IsEnginePart { get; }

    public static ComponentKind Of(Type type) => Known.TryGetValue(type, out var kind) ? kind : Known[type] = new ComponentKind(type);

    public bool Overrides(Hook hook) => (overriddenHooks & (1 << (int)hook)) != 0;
}
