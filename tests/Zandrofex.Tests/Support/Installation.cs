using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Zandrofex.Tests.Support;

/// <summary>A data folder on which the program can be started again and again.</summary>
public sealed class Installation : IDisposable
{
    private const int StackBytes = 8 << 20;
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zandrofex-test-").FullName;

    public int Seed { get; set; } = 1;

    public bool IsDebugBuild { get; set; }

    /// <summary>What the device's clock shows when the next run starts.</summary>
    public DateTimeOffset Now { get; set; } = new(2025, 3, 12, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Runs the test in newly loaded copies of our assemblies, and fails it if an unexpected error was logged.
    /// The game is not told when the run ends, as if it were killed; call <see cref="Engine.Stop"/> to close it properly.
    /// Variables that the test captures cross over, and back, if they are enums or of the runtime's own types.
    /// </summary>
    public void Run(Action test)
    {
        // A thread that outlived the unloaded code would keep thread-local storage of its types, which can crash the runtime.
        var context = new IsolatedContext();
        ExceptionDispatchInfo? failure = null;
        var thread = new System.Threading.Thread(() => failure = RunIn(context, test), StackBytes);
        thread.Start();
        thread.Join();
        context.Unload();
        failure?.Throw();
    }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    private ExceptionDispatchInfo? RunIn(IsolatedContext context, Action test)
    {
        try
        {
            var tests = context.LoadFromAssemblyName(typeof(Installation).Assembly.GetName());
            var method = (MethodInfo)tests.ManifestModule.ResolveMethod(test.Method.MetadataToken)!;
            var closure = Translate(test.Target, method.DeclaringType!);
            var run = tests.GetType(typeof(TestHost).FullName!)!.GetMethod(nameof(TestHost.Run))!;
            run.CreateDelegate<Action<Action, string, int, DateTimeOffset, bool>>()(method.CreateDelegate<Action>(closure), DataFolder, Seed, Now, IsDebugBuild);
            CopyFields(closure, test.Target);
            return null;
        }
        catch (Exception failure)
        {
            return ExceptionDispatchInfo.Capture(failure);
        }
    }

    private static object? Translate(object? value, Type type)
    {
        if (value is null || type.IsInstanceOfType(value))
            return value;
        if (type.IsEnum)
            return Enum.ToObject(type, value);
        var twin = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        CopyFields(value, twin);
        return twin;
    }

    private static void CopyFields(object? from, object? to)
    {
        if (from is null || to is null)
            return;
        foreach (var field in to.GetType().GetFields(AnyInstance).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate))))
            field.SetValue(to, Translate(from.GetType().GetField(field.Name, AnyInstance)!.GetValue(from), field.FieldType));
    }

    private sealed class IsolatedContext() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Zandrofex.", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
