using System.Reflection;

namespace Zandrofex.Game.Foundation;

/// <summary>
/// Method calls that content sets up and code fires, such as what a button does. Unlike a delegate,
/// it follows its targets into a copy: <c>Invoker.Call(menu, nameof(menu.Open), 3).Then(sound, nameof(sound.Play))</c>.
/// </summary>
public partial class Invoker
{
    private static readonly Type[] supportedValueTypes =
        [typeof(bool), typeof(int), typeof(string), typeof(float), typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Colour)];

    public string name = "Invoker";
    public Listener[] listeners = [];
    public bool debugInvoker;
    public bool readOnlyName;

    private bool initialised;

    public Invoker()
    {
    }

    public Invoker(string newName, bool readOnlyName)
    {
        name = newName;
        this.readOnlyName = readOnlyName;
    }

    public static Invoker Call(Component target, string method, params object?[] arguments) => new Invoker().Then(target, method, arguments);

    /// <summary>Calls a method of the object's <typeparamref name="T"/>, which need not have been added yet.</summary>
    public static Invoker Call<T>(SceneObject target, string method, params object?[] arguments) where T : Component =>
        new Invoker().Then<T>(target, method, arguments);

    /// <summary>Calls a method of the <typeparamref name="T"/> on the one object with this tag: the way for a template to reach a manager.</summary>
    public static Invoker CallTagged<T>(string tag, string method, params object?[] arguments) where T : Component =>
        new Invoker().ThenTagged<T>(tag, method, arguments);

    public static bool ParametersSupported(ParameterInfo[]? parameters) =>
        (parameters ?? []).Select(parameter => parameter.ParameterType).All(type =>
            supportedValueTypes.Contains(type) || type.IsEnum || type.IsAssignableTo(typeof(SceneItem)) || type.IsAssignableTo(typeof(Asset)));

    public Invoker Then(Component target, string method, params object?[] arguments) =>
        Append(new Listener { listener = target.SceneObject, subListener = target }, method, arguments);

    public Invoker Then<T>(SceneObject target, string method, params object?[] arguments) where T : Component =>
        Append(new Listener { listener = target, subListenerTypeName = BoundTypes.NameOf(typeof(T)) }, method, arguments);

    public Invoker ThenTagged<T>(string tag, string method, params object?[] arguments) where T : Component =>
        Append(new Listener { listenerTag = tag, subListenerTypeName = BoundTypes.NameOf(typeof(T)) }, method, arguments);

    public Invoker Then(Invoker next)
    {
        listeners = [.. listeners, .. next.listeners];
        initialised = false;
        return this;
    }

    /// <summary>Says what is wrong with each call that could not be made, without making any. Works on templates.</summary>
    public IEnumerable<string> FindProblems() => listeners.Select(listener => listener.FindProblem()).OfType<string>();

    public void InitialiseInvokers()
    {
        initialised = true;
        foreach (var listener in listeners)
        {
            listener.InitialiseSubListener(name);
            listener.InitialiseParameters(name);
        }
    }

    public void ReinitialiseInvokers()
    {
        initialised = false;
        InitialiseInvokers();
    }

    public virtual void Fire() => Fire(false);

    /// <summary>A call that fails is logged, and the next is still made.</summary>
    public virtual void Fire(bool forceDebugEvent)
    {
        if (!initialised)
            InitialiseInvokers();

        foreach (var listener in listeners)
            listener.Fire(name, forceDebugEvent || debugInvoker);
    }

    private Invoker Append(Listener listener, string method, object?[] arguments)
    {
        listener.methodName = listener.methodNameSimple = method;
        listener.parameters = [.. arguments.Select(Parameter.Of)];
        listeners = [.. listeners, listener];
        initialised = false;
        return this;
    }
}
