using System.Reflection;

namespace Zandrofex.Platform.Scenes;

/// <summary>An instance method with at most one parameter, found by name once and then cached.</summary>
public sealed class NamedMethod
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string, Type?), NamedMethod?> Known = [];

    private readonly MethodInvoker invoker;
    private readonly bool takesArgument;

    private NamedMethod(MethodInfo method)
    {
        invoker = MethodInvoker.Create(method);
        takesArgument = method.GetParameters().Length == 1;
    }

    /// <summary>
    /// With an argument type: the overload that accepts it, else the one without parameters.
    /// Without: the one without parameters, else one that accepts null.
    /// </summary>
    public static NamedMethod? Find(Type receiver, string name, Type? argument = null) =>
        Known.TryGetValue((receiver, name, argument), out var known) ? known : Known[(receiver, name, argument)] = Choose(receiver, name, argument);

    /// <summary>Every instance method of that name, the most derived class's first, private inherited ones included.</summary>
    public static IEnumerable<MethodInfo> Overloads(Type? receiver, string name) =>
        receiver is null ? [] : receiver.GetMethods(Declared).Where(method => method.Name == name).Concat(Overloads(receiver.BaseType, name));

    /// <summary>A failure inside the method is logged, not thrown.</summary>
    public void Call(object receiver, object? argument = null)
    {
        try
        {
            _ = takesArgument ? invoker.Invoke(receiver, argument) : invoker.Invoke(receiver);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, receiver);
        }
    }

    // Apart from Find, which would otherwise allocate these lambdas' closure for every message.
    private static NamedMethod? Choose(Type receiver, string name, Type? argument)
    {
        var overloads = Overloads(receiver, name).ToList();
        var bare = overloads.Find(method => method.GetParameters() is []);
        var fitting = overloads.Find(method => method.GetParameters() is [var only] && Accepts(only.ParameterType, argument));
        var chosen = argument is null ? bare ?? fitting : fitting ?? bare;
        return chosen is null ? null : new NamedMethod(chosen);
    }

    private static bool Accepts(Type parameter, Type? argument) => argument is null ? !parameter.IsValueType : parameter.IsAssignableFrom(argument);
}
