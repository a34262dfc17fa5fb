/*
 * Animates a component member picked by a lambda, converting between its type and the Vector4 that
 * channels mix. Of keeps one instance per member name, so clips that drive the same member share a
 * channel in BoundRig. Read runs the compiled getter and then pack; Write runs unpack and then the
 * compiled setter.
 */
using System.Linq.Expressions;

namespace Zandrofex.Platform.Animation;

/// <summary>A field or property of a component, with accessors compiled once for all clips that drive it.</summary>
internal sealed class MemberProperty<TComponent, TValue> : AnimatedProperty where TComponent : Component
{
    private static readonly Dictionary<string, MemberProperty<TComponent, TValue>> Known = [];

    private readonly string name;
    private readonly Func<TComponent, TValue> get;
    private readonly Action<TComponent, TValue> set;
    private readonly Func<TValue, Vector4> pack;
    private readonly Func<Vector4, TValue> unpack;

    private MemberProperty(string name, Expression<Func<TComponent, TValue>> member, Func<TValue, Vector4> pack, Func<Vector4, TValue> unpack)
    {
        (this.name, this.pack, this.unpack) = (name, pack, unpack);
        var value = Expression.Parameter(typeof(TValue));
        get = member.Compile();
        // The getter's body becomes the left side of an assignment, so c => c.Speed yields (c,
        // value) => c.Speed = value. The getter's own parameter object must be passed, because the
        // body refers to it.
        set = Expression.Lambda<Action<TComponent, TValue>>(Expression.Assign(member.Body, value), member.Parameters[0], value).Compile();
    }

    public static AnimatedProperty Of(Expression<Func<TComponent, TValue>> member, Func<TValue, Vector4> pack, Func<Vector4, TValue> unpack)
    {
        var name = NameOf(member.Body);
        // For a name met before, the other arguments are ignored and nothing is compiled.
        return Known.TryGetValue(name, out var known) ? known : Known[name] = new(name, member, pack, unpack);
    }

    public override SceneItem? TargetOn(Transform node) => node.Get<TComponent>();

    public override Vector4 Read(SceneItem target) => pack(get((TComponent)target));

    public override void Write(SceneItem target, Vector4 value) => set((TComponent)target, unpack(value));

    public override string ToString() => name;

    /// <summary>
    /// Recurses from the last member back to the lambda's parameter; anything else on the way, such
    /// as a cast or a method call, throws.
    /// </summary>
    private static string NameOf(Expression? access) => access switch
    {
        ParameterExpression => typeof(TComponent).Name,
        MemberExpression member => $"{NameOf(member.Expression)}.{member.Member.Name}",
        _ => throw new ArgumentException($"A track must name a field or property of {typeof(TComponent).Name}, not {access}."),
    };
}
