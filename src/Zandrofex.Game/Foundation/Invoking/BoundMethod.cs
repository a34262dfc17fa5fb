using System.Reflection;

namespace Zandrofex.Game.Foundation;

/// <summary>Finds and calls an instance method, public or not, by its name and arguments.</summary>
internal static class BoundMethod
{
    private static readonly Dictionary<(Type, string), MethodInfo[]> Known = [];

    /// <summary>Prefers the overload that needs the fewest optional arguments filled in.</summary>
    public static MethodInfo? Find(Type receiver, string name, object?[] arguments)
    {
        if (!Known.TryGetValue((receiver, name), out var overloads))
            Known[(receiver, name)] = overloads = [.. NamedMethod.Overloads(receiver, name).OrderBy(method => method.GetParameters().Length)];

        return Array.Find(overloads, method => Accepts(method.GetParameters(), arguments));
    }

    /// <summary>A failure inside the method is thrown as it is.</summary>
    public static void Call(object receiver, string name, object?[] arguments)
    {
        var method = Find(receiver.GetType(), name, arguments) ?? throw new MissingMethodException(Missing(receiver.GetType(), name, arguments));
        var defaults = Enumerable.Repeat(Type.Missing, method.GetParameters().Length - arguments.Length);
        method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, [.. arguments, .. defaults], null);
    }

    public static string Missing(Type receiver, string name, object?[] arguments) =>
        $"{receiver.Name} has no instance method {name}({string.Join(", ", arguments.Select(argument => argument?.GetType().Name ?? "null"))}).";

    private static bool Accepts(ParameterInfo[] parameters, object?[] arguments) =>
        parameters.Length >= arguments.Length && parameters.All(parameter => parameter.Position >= arguments.Length
            ? parameter.IsOptional
            : arguments[parameter.Position] is not { } argument || parameter.ParameterType.IsInstanceOfType(argument));
}
