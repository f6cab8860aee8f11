using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Kolmvara.Engine.Hosting;

/// <summary>
/// Compiles the methods of given types on a thread of its own, so that the frame that first calls one does not wait
/// for the runtime to compile it. Nothing is run: no method body, and no static constructor.
/// </summary>
/// <remarks>
/// Besides a type's own methods, it compiles the generic methods and the methods of generic types that they call with
/// type arguments of their own, such as a list of a game's structure, and those that these call in turn, a few calls
/// deep: they have no code of their own until they are first called with those arguments. Of the runtime's libraries,
/// whose code comes compiled, it also takes the methods that a type calls directly, for what they call in turn; and it
/// follows what static constructors call, without compiling the constructors themselves.
/// </remarks>
public static class AheadCompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>How many calls deep from a type's own methods the generic methods called are followed.</summary>
    private const int CallsFollowed = 3;

    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    // Compiled code stays for the life of the process, through every restart of the engine, and so do these records.
    private static readonly HashSet<Type> Done = [];
    private static readonly HashSet<MethodBase> Followed = [];

    /// <summary>
    /// How many threads compile: a few, while leaving most of the machine's cores to the game and the renderer. A
    /// battle's code is so compiled within about a second of the launch on a machine of many cores.
    /// </summary>
    public static int Threads { get; } = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    /// <summary>
    /// Starts compiling the types that <paramref name="list"/> gives, in their order, skipping those begun before, on
    /// <see cref="Threads"/> threads of their own, each taking the next type in turn. The list is made on the first of
    /// them.
    /// </summary>
    /// <returns>What was compiled, once it has been.</returns>
    public static Task<Compiled> Start(Func<IEnumerable<Type>> list)
    {
        var work = new TaskCompletionSource<Compiled>(TaskCreationOptions.RunContinuationsAsynchronously);
        Background(() =>
        {
            try
            {
                work.SetResult(CompileShared([.. list()]));
            }
            // The code not compiled yet is compiled as it is first called, as it would have been; the log says why.
            catch (Exception error)
            {
                MainThread.Post(() => Log.Exception(error));
                work.SetException(error);
            }
        });
        return work.Task;
    }

    /// <summary>Compiles the types on this thread and on the helpers that it starts; the first failure is thrown.</summary>
    private static Compiled CompileShared(Type[] types)
    {
        var next = -1;
        var results = new Compiled[Threads];
        var failures = new Exception?[Threads];
        Compiled Take() => Compile(Taken(types, () => Interlocked.Increment(ref next)));
        var helpers = Enumerable
            .Range(1, Threads - 1)
            .Select(i =>
                Background(() =>
                {
                    try
                    {
                        results[i] = Take();
                    }
                    catch (Exception error)
                    {
                        failures[i] = error;
                    }
                })
            )
            .ToList();
        results[0] = Take();
        foreach (var helper in helpers)
            helper.Join();
        if (failures.FirstOrDefault(failure => failure is not null) is { } first)
            throw first;
        return results.Aggregate((a, b) => a + b);
    }

    private static IEnumerable<Type> Taken(Type[] types, Func<int> nextIndex)
    {
        for (var at = nextIndex(); at < types.Length; at = nextIndex())
            yield return types[at];
    }

    private static Thread Background(Action run)
    {
        var thread = new Thread(() => run())
        {
            IsBackground = true,
            Name = "Compiling ahead",
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return thread;
    }

    /// <summary>Compiles the methods of <paramref name="types"/> on the calling thread.</summary>
    public static Compiled Compile(IEnumerable<Type> types)
    {
        var total = new Compiled(0, 0);
        foreach (var type in types)
        {
            lock (Done)
            {
                if (!Done.Add(type))
                    continue;
            }
            // An open generic has no code until it is given its type arguments.
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (HasBody(method))
                    total += CompileWithCalls(method, CallsFollowed);
            }

            // A static constructor is left to run as it would, but what it calls, such as the methods of a table that
            // it fills, is compiled.
            if (type.TypeInitializer is { } initializer)
                total += CompileCalls(initializer, CallsFollowed);
        }
        return total;
    }

    /// <summary>The types of <paramref name="assembly"/> that could be loaded.</summary>
    public static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    private static Compiled CompileWithCalls(MethodBase method, int deeper) =>
        deeper == 0 ? Prepare(method) : Prepare(method) + CompileCalls(method, deeper);

    private static Compiled CompileCalls(MethodBase method, int deeper)
    {
        var total = new Compiled(0, 0);
        foreach (var called in GenericCalls(method, withLibraries: deeper == CallsFollowed))
        {
            bool first;
            lock (Followed)
                first = Followed.Add(called);
            if (first)
                total += CompileWithCalls(called, deeper - 1);
        }
        return total;
    }

    private static Compiled Prepare(MethodBase method)
    {
        try
        {
            // A virtual method is left as it is until it has an entry point: asking for one gives it one, and calls
            // nothing.
            method.MethodHandle.GetFunctionPointer();
            if (method.DeclaringType is { IsConstructedGenericType: true } generic)
                RuntimeHelpers.PrepareMethod(method.MethodHandle, Handles(generic.GetGenericArguments()));
            else if (method.IsGenericMethod)
                RuntimeHelpers.PrepareMethod(method.MethodHandle, Handles(method.GetGenericArguments()));
            else
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return new(1, 0);
        }
        // What cannot be compiled now is compiled when it is first called, as it would have been.
        catch (Exception error) when (IsRefusal(error))
        {
            return new(0, 1);
        }
    }

    private static RuntimeTypeHandle[] Handles(Type[] types) => [.. types.Select(type => type.TypeHandle)];

    /// <summary>
    /// The closed generic methods, and methods of closed generic types, that <paramref name="method"/> calls or
    /// constructs with, read from its body.
    /// </summary>
    private static List<MethodBase> GenericCalls(MethodBase method, bool withLibraries)
    {
        var found = new List<MethodBase>();
        byte[]? code;
        try
        {
            code = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception error) when (IsRefusal(error))
        {
            return found;
        }
        if (code is null)
            return found;
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length; )
        {
            short value = code[at++];
            if (value == 0xFE && at < code.Length)
                value = (short)(0xFE00 | code[at++]);
            if (!Operands.TryGetValue(value, out var operand))
                break;
            if (operand == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                var token = BitConverter.ToInt32(code, at);
                if (
                    Resolve(method.Module, token, typeArguments, methodArguments) is { } called
                    && (IsClosedGeneric(called) || withLibraries && IsOfLibrary(called, method))
                )
                    found.Add(called);
            }
            at += OperandSize(operand, code, at);
        }
        return found;
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            return null;
        }
    }

    private static bool IsClosedGeneric(MethodBase method) =>
        (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true })
        && !method.ContainsGenericParameters
        && method.DeclaringType?.ContainsGenericParameters is false
        && HasBody(method);

    // The runtime's libraries come compiled, but not the code that they keep for the processor they run on, such as
    // their sums over vectors, nor their generic code for another's structures.
    private static bool IsOfLibrary(MethodBase called, MethodBase caller) =>
        called.Module.Assembly != caller.Module.Assembly
        && called.Module.Assembly.GetName().Name?.StartsWith("System.", StringComparison.Ordinal) is true
        && !called.ContainsGenericParameters
        && HasBody(called);

    private static int OperandSize(OperandType operand, byte[] code, int at) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => at + 4 <= code.Length ? 4 + 4 * BitConverter.ToInt32(code, at) : code.Length,
            _ => 4,
        };

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && method is not ConstructorInfo { IsStatic: true }
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static bool IsRefusal(Exception error) =>
        error
            is ArgumentException
                or TypeLoadException
                or MissingMemberException
                or FileNotFoundException
                or BadImageFormatException
                or NotSupportedException
                or InvalidProgramException
                or InvalidOperationException;

    /// <summary>Methods compiled, and those the runtime refused to compile ahead.</summary>
    public readonly record struct Compiled(int Methods, int Refused)
    {
        public static Compiled operator +(Compiled a, Compiled b) => new(a.Methods + b.Methods, a.Refused + b.Refused);
    }
}
