using System.Reflection;
using System.Reflection.Emit;
using Zandrofex.Desktop.Hosting;

namespace Zandrofex.Playtest;

/// <summary>
/// Finds the component classes that the game's code makes at run time, with <c>new</c> or a generic <c>Add&lt;T&gt;()</c> at any
/// depth, by following calls from the code that can run: every class that is not a component, the components in use, and the
/// objects (lambdas' closures and routines among them) that these make.
/// </summary>
internal sealed class CodeCreations
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    private readonly HashSet<Type> components = [];
    private readonly HashSet<Type> enteredTypes = [];
    private readonly HashSet<MethodBase> visited = [];
    private readonly Queue<MethodBase> pending = [];

    /// <summary>The game's own code, without the content, whose templates count only where something refers to them.</summary>
    private readonly HashSet<Assembly> code =
        [typeof(Component).Assembly, typeof(Invoker).Assembly, typeof(Offline.OfflineServices).Assembly, typeof(StartUpException).Assembly];

    /// <summary>The components in use: those placed by content, and those that code which can run makes.</summary>
    public static HashSet<Type> InUse(IEnumerable<Type> placed)
    {
        var walk = new CodeCreations();
        foreach (var type in walk.code.SelectMany(assembly => assembly.GetTypes()).Where(type => !IsComponent(Outermost(type))))
            walk.Enter(type);
        foreach (var type in placed)
            walk.Use(type);
        while (walk.pending.TryDequeue(out var method))
            walk.Follow(method);
        return walk.components;
    }

    private void Follow(MethodBase method)
    {
        foreach (var (opCode, called) in InstructionReader.MethodsNamedBy(method))
        {
            var made = Made(opCode, called);
            if (made is not null && IsComponent(made))
                Use(made);
            else if (made is not null && code.Contains(made.Assembly))
                Enter(made);
            if (code.Contains(called.Module.Assembly))
                Visit(called);
        }
    }

    /// <summary>The class that an instruction makes: with <c>new</c>, or as the argument of <see cref="Activator.CreateInstance{T}"/>.</summary>
    private static Type? Made(OpCode opCode, MethodBase called) => called switch
    {
        ConstructorInfo constructor when opCode == OpCodes.Newobj => constructor.DeclaringType,
        MethodInfo { IsGenericMethod: true, Name: nameof(Activator.CreateInstance) } create when create.DeclaringType == typeof(Activator) =>
            create.GetGenericArguments()[0],
        _ => null,
    };

    private void Use(Type component)
    {
        if (component.ContainsGenericParameters || !components.Add(component))
            return;
        for (var type = component; type is not null; type = type.BaseType)
        {
            if (code.Contains(type.Assembly))
                Enter(type);
        }
    }

    /// <summary>Queues all of a class's methods: once an object of it exists, any of them can run.</summary>
    private void Enter(Type type)
    {
        if (!enteredTypes.Add(type))
            return;
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            Visit(method);
    }

    private void Visit(MethodBase method)
    {
        if (visited.Add(method))
            pending.Enqueue(method);
    }

    private static bool IsComponent(Type type) => type.IsAssignableTo(typeof(Component));

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;
}
