using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Zandrofex.Platform.Scenes;

/// <summary>Decides which fields of a type a copy inherits, and compiles the code that carries them over.</summary>
public static class AuthoredFields
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Filled by the game's thread and by the start-up's compiler thread.
    private static readonly ConcurrentDictionary<Type, Action<object, object, TreeCopy>> Copiers = [];
    private static readonly ConcurrentDictionary<Type, bool> SharedTypes = [];
    private static readonly MethodInfo CopyValue = typeof(TreeCopy).GetMethod(nameof(TreeCopy.CopyValue))!;

    /// <summary>Writable fields that are marked <see cref="AuthoredAttribute"/>, or are public, not run-time and not events.</summary>
    public static IEnumerable<FieldInfo> Of(Type? type) =>
        type is null ? [] : Of(type.BaseType).Concat(type.GetFields(Declared).Where(IsAuthored));

    /// <summary>
    /// Compiles ahead the code that copies a component or record of this type, which the first copy would otherwise compile
    /// in the middle of a frame.
    /// </summary>
    public static void Prepare(Type type)
    {
        if (!type.IsAbstract && !type.ContainsGenericParameters && !IsShared(type))
            Copiers.GetOrAdd(type, Compile);
    }

    internal static void Copy(object source, object target, TreeCopy copy) => Copiers.GetOrAdd(source.GetType(), Compile)(source, target, copy);

    /// <summary>Whether a value of this type can be handed to the copy as it is.</summary>
    internal static bool IsShared(Type type) => SharedTypes.GetOrAdd(type, static type =>
    {
        if (type.IsValueType)
            return type.IsPrimitive || type.IsEnum || Of(type).All(field => IsShared(field.FieldType));
        return type == typeof(string) || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(Type));
    });

    private static bool IsAuthored(FieldInfo field)
    {
        if (field.IsInitOnly || field.IsDefined(typeof(RunTimeAttribute)))
            return false;
        return field.IsDefined(typeof(AuthoredAttribute)) || (field.IsPublic && !field.FieldType.IsAssignableTo(typeof(Delegate)));
    }

    private static Action<object, object, TreeCopy> Compile(Type type)
    {
        var source = Expression.Parameter(typeof(object));
        var target = Expression.Parameter(typeof(object));
        var copy = Expression.Parameter(typeof(TreeCopy));
        var assignments = Of(type).Select(Expression (field) =>
        {
            Expression value = Expression.Field(Typed(source), field);
            if (!IsShared(field.FieldType))
                value = Expression.Convert(Expression.Call(copy, CopyValue, Expression.Convert(value, typeof(object))), field.FieldType);
            return Expression.Assign(Expression.Field(Typed(target), field), value);
        });
        return Expression.Lambda<Action<object, object, TreeCopy>>(Expression.Block(assignments.Append(Expression.Empty())), source, target, copy).Compile();

        Expression Typed(Expression boxed) => type.IsValueType ? Expression.Unbox(boxed, type) : Expression.Convert(boxed, type);
    }
}
