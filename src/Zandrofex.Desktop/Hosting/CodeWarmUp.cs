using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Threading;
using Zandrofex.Content;
using Zandrofex.Game.Foundation;
using Zandrofex.Offline;

namespace Zandrofex.Desktop.Hosting;

/// <summary>
/// Compiles the game's own code on threads of their own from the boot screen on, while the player is still in the menus, so that neither
/// a stage's load nor the first shot, explosion or callout of a kind waits for the runtime to compile what it runs.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // With the physics library, which the first body that falls would otherwise compile.
    private static readonly Assembly[] Ours =
    [
        typeof(Engine).Assembly, typeof(LoadingController).Assembly, typeof(GameContent).Assembly, typeof(OfflineServices).Assembly,
        typeof(CodeWarmUp).Assembly, typeof(Jitter2.World).Assembly,
    ];

    // What the stages' pictures are made of, so that the picture library's code is compiled too.
    private const string SamplePicture = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 16 16">
          <defs>
            <linearGradient id="l" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#08f"/></linearGradient>
            <radialGradient id="r"><stop offset="0" stop-color="#ff0" stop-opacity=".8"/><stop offset="1" stop-color="#f00" stop-opacity="0"/></radialGradient>
            <path id="p" d="M1 1 L6 2 Q8 6 4 7 C2 8 1 5 1 1 Z"/>
          </defs>
          <rect width="16" height="16" rx="2" fill="url(#l)"/>
          <ellipse cx="8" cy="8" rx="6" ry="4" fill="url(#r)" stroke="#000" stroke-width=".5"/>
          <use xlink:href="#p" fill="#0a0" transform="translate(8 8) rotate(20)"/>
          <polygon points="2,14 5,10 8,14" fill="#333" opacity=".5"/>
          <circle cx="12" cy="4" r="2" fill="none" stroke="#fff" stroke-dasharray="1 1"/>
        </svg>
        """;

    // Deep enough for a library's generic method and the helpers that do its work: a sort of hits reaches the steps that sort
    // a few of them at a time five calls down.
    private const int CallDepth = 5;

    private static readonly ConcurrentDictionary<MethodBase, bool> Seen = [];

    // A few cores, so that it is over before a quick player reaches a stage, and the game's own thread keeps one.
    private static int Threads => Math.Clamp(Environment.ProcessorCount / 2 - 1, 1, 3);

    /// <summary>The task ends with the number of methods compiled.</summary>
    public static Task<int> Start() => Task.Factory.StartNew(CompileAll, TaskCreationOptions.LongRunning);

    private static int CompileAll()
    {
        var clock = Stopwatch.StartNew();
        var ours = Ours.SelectMany(LoadableTypes).Where(type => !type.ContainsGenericParameters).ToArray();
        var types = ours.Concat(ours.SelectMany(CollectionsOfValues).Distinct()).ToArray();
        // Copiers first: a template's first copy compiles them, which is what stops a frame in the middle of a fight.
        foreach (var component in types.Where(type => type.IsAssignableTo(typeof(Component))))
            Guarded(() => AuthoredFields.Prepare(component));

        var methods = types.SelectMany(MethodsWithBodies).ToArray();
        var compiled = OnThreads(methods, depth: 0) + OnThreads(LibraryEntries(), depth: 0);
        Guarded(PhysicsLibrary.RehearseContact);
        RunLibraryCode();
        Guarded(() => _ = Texture.FromSvg(SamplePicture, 16, 16).Pixels);
        Log.Info($"Compiled {compiled} methods ahead in {clock.ElapsedMilliseconds} ms.");
        return compiled;
    }

    // The runtime's own generic code is compiled for its first caller, and some of it takes long enough to cost that caller's frame.
    // Turning a rotation into a quaternion, once it runs often enough to be compiled again at full speed, works out sines
    // several at a time, and which widths it then uses is settled only then, so every pair of widths is compiled ahead.
    // That code is not public and is found by name: if it is not there, it is compiled when first used, as without this.
    private static MethodBase[] LibraryEntries()
    {
        const BindingFlags anyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        if (typeof(Vector128).Assembly.GetType("System.Runtime.Intrinsics.VectorMath")?.GetMethod("SinCosSingle", anyStatic) is not { } sines)
            return [];
        Type[][] widths =
        [
            [typeof(Vector128<float>), typeof(Vector128<int>), typeof(Vector128<double>), typeof(Vector128<long>)],
            [typeof(Vector256<float>), typeof(Vector256<int>), typeof(Vector256<double>), typeof(Vector256<long>)],
            [typeof(Vector512<float>), typeof(Vector512<int>), typeof(Vector512<double>), typeof(Vector512<long>)],
        ];
        var entries = new List<MethodBase>();
        for (var single = 0; single < widths.Length; single++)
        {
            for (var wide = single; wide < widths.Length; wide++)
                Guarded(() => entries.Add(sines.MakeGenericMethod(widths[single][0], widths[single][1], widths[wide][2], widths[wide][3])));
        }

        return [.. entries];
    }

    private static void RunLibraryCode()
    {
        // Not a constant, which the compiler would work out itself.
        var angle = Environment.TickCount64 % 7;
        _ = MathF.SinCos(angle);
        // A search along a path, and the pool that lends the smaller sizes of a picture their pixels.
        _ = Array.BinarySearch([0f, 1f, 2f], (float)angle);
        ArrayPool<uint>.Shared.Return(ArrayPool<uint>.Shared.Rent(16 + (int)angle));
    }

    // A list or table of values is compiled for those values, apart from every other, when the first one is added, which is often in a fight.
    private static Type[] CollectionsOfValues(Type type)
    {
        try
        {
            return [.. type.GetFields(Declared).Select(field => field.FieldType).Where(field =>
                field.IsConstructedGenericType && !field.ContainsGenericParameters && field.GenericTypeArguments.Any(argument => argument.IsValueType))];
        }
        catch (Exception failure) when (failure is TypeLoadException or FileNotFoundException)
        {
            return [];
        }
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    /// <summary>Compiles the methods, then the generic code that they call which is compiled apart, a few calls deep, and returns how many.</summary>
    private static int OnThreads(MethodBase[] methods, int depth)
    {
        var (next, compiled, called) = (-1, 0, new ConcurrentDictionary<MethodBase, bool>());
        var workers = Enumerable.Range(0, Threads).Select(_ => Task.Factory.StartNew(() =>
        {
            for (var i = Interlocked.Increment(ref next); i < methods.Length; i = Interlocked.Increment(ref next))
            {
                if (Guarded(() => Prepare(methods[i])))
                    Interlocked.Increment(ref compiled);
                if (depth < CallDepth)
                    Guarded(() => AddCalledApart(methods[i], called));
            }
        }, TaskCreationOptions.LongRunning)).ToArray();
        Task.WaitAll(workers);
        var deeper = called.Keys.Where(method => !Seen.ContainsKey(method)).ToArray();
        foreach (var method in deeper)
            Seen.TryAdd(method, true);
        return compiled + (deeper.Length == 0 ? 0 : OnThreads(deeper, depth + 1));
    }

    private static IEnumerable<MethodBase> MethodsWithBodies(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).Where(method =>
            HasBody(method) && !method.ContainsGenericParameters && !(method.IsStatic && method.IsConstructor));

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    // Generic code is compiled apart for each kind of value that it works on, when first called, which is often in a fight:
    // a sort of hits, a pool of pixels, a search along a path. That holds for the runtime library's code too.
    private static void AddCalledApart(MethodBase method, ConcurrentDictionary<MethodBase, bool> called)
    {
        foreach (var (_, callee) in InstructionReader.MethodsNamedBy(method))
        {
            if (HasBody(callee) && !callee.ContainsGenericParameters && !(callee.IsStatic && callee.IsConstructor) && IsCompiledApart(callee))
                called.TryAdd(callee, true);
        }
    }

    // The runtime library comes with its generic code compiled for classes, which ours and the physics library's lack.
    private static bool IsCompiledApart(MethodBase method)
    {
        var arguments = GenericArguments(method);
        return arguments.Any(argument => argument.IsValueType) || (arguments.Length > 0 && Ours.Contains(method.Module.Assembly));
    }

    /// <summary>The class's, then the method's.</summary>
    private static Type[] GenericArguments(MethodBase method) =>
        [.. method.DeclaringType?.GenericTypeArguments ?? [], .. method.IsGenericMethod ? method.GetGenericArguments() : []];

    // The runtime leaves alone a method that has no entry point yet, which an override or an interface's method may lack
    // until it is first called; asking for its address first gives it one.
    private static void Prepare(MethodBase method)
    {
        _ = method.MethodHandle.GetFunctionPointer();
        var instantiation = GenericArguments(method).Select(type => type.TypeHandle).ToArray();
        if (instantiation.Length == 0)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        else
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
    }

    // What cannot be readied ahead is readied by its first use, as it would have been without this.
    private static bool Guarded(Action ready)
    {
        try
        {
            ready();
            return true;
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException
            or BadImageFormatException or MemberAccessException or FileNotFoundException)
        {
            return false;
        }
    }
}
