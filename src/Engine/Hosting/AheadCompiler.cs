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
/// whose code comes compiled, it also takes the methods that a type calls directly, for what they call in turn. Static
/// constructors are compiled, with what they call, but not run. Of a closed generic type that it meets it also
/// compiles the static constructor, and the comparer or sorter that the runtime makes for it by reflection; and where
/// generic code calls a virtual method on a structure, such as a key's hash, the structure's own override. Where a
/// body calls a method of a closed generic interface, the generic types met that answer it have their answering
/// methods compiled once the types are done; and a library method's calls into a nested type of its own are followed.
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
    private const int CallsFollowed = 4;

    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    // Compiled code stays for the life of the process, through every restart of the engine, and so do these records.
    private static readonly HashSet<Type> Done = [];
    private static readonly HashSet<MethodBase> Followed = [];
    private static readonly HashSet<Type> Met = [];

    // The methods of closed generic interfaces that the bodies read call, such as a read-only dictionary's look-up.
    private static readonly HashSet<MethodInfo> InterfaceCalls = [];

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
        // What the helpers met last, after this thread last answered.
        results[0] += CompileAnswers();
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
    public static Compiled Compile(IEnumerable<Type> types) => CompileTypes(types) + CompileAnswers();

    private static Compiled CompileTypes(IEnumerable<Type> types)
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
            // The static constructor among them: compiling it does not run it, which is left to happen as it would.
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (HasBody(method))
                    total += CompileWithCalls(method, CallsFollowed);
            }
        }
        return total;
    }

    /// <summary>
    /// Compiles, for every closed generic type met so far, the methods by which it answers the interface calls seen
    /// so far: a call through an interface names the interface's method, not the one that runs. What these meet in
    /// turn is answered too.
    /// </summary>
    private static Compiled CompileAnswers()
    {
        var total = new Compiled(0, 0);
        for (var before = -1; ; )
        {
            Type[] met;
            lock (Met)
                met = [.. Met];
            lock (InterfaceCalls)
            {
                if (met.Length + InterfaceCalls.Count == before)
                    return total;
                before = met.Length + InterfaceCalls.Count;
            }
            foreach (var type in met)
            {
                foreach (var answer in Answers(type))
                {
                    bool first;
                    lock (Followed)
                        first = Followed.Add(answer);
                    if (first)
                        total += CompileWithCalls(answer, CallsFollowed - 1);
                }
            }
        }
    }

    /// <summary>The methods of <paramref name="type"/> that answer the interface calls seen.</summary>
    private static List<MethodBase> Answers(Type type)
    {
        var found = new List<MethodBase>();
        // Those of the library's types for classes share their code, which the library brings compiled.
        if (type.IsInterface || IsLibrary(type.Assembly) && !type.GetGenericArguments().Any(IsStructure))
            return found;
        try
        {
            foreach (var contract in type.GetInterfaces())
            {
                if (!contract.IsConstructedGenericType)
                    continue;
                var map = type.GetInterfaceMap(contract);
                for (var i = 0; i < map.InterfaceMethods.Length; i++)
                {
                    bool called;
                    lock (InterfaceCalls)
                        called = InterfaceCalls.Contains(map.InterfaceMethods[i]);
                    if (called && map.TargetMethods[i] is { } target && target.DeclaringType == type && HasBody(target))
                        found.Add(target);
                }
            }
        }
        catch (Exception error) when (IsRefusal(error))
        {
            found.Clear();
        }
        return found;
    }

    private static bool IsStructure(Type type) => type.IsValueType;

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
                total += CompileWithCalls(called, deeper - 1) + CompileMet(called.DeclaringType);
        }
        return total;
    }

    /// <summary>
    /// Compiles, for a closed generic type first met among the calls, its static constructor, which no body calls,
    /// and the helpers that the runtime makes for it by reflection.
    /// </summary>
    private static Compiled CompileMet(Type? type)
    {
        if (type is not { IsConstructedGenericType: true } || type.ContainsGenericParameters)
            return default;
        lock (Met)
        {
            if (!Met.Add(type))
                return default;
        }
        var total = CompileTypes(MadeByReflection(type));
        if (type.TypeInitializer is { } initializer)
            total += CompileWithCalls(initializer, CallsFollowed - 1);
        return total;
    }

    /// <summary>
    /// The helpers that the runtime's library makes by reflection for a type that <paramref name="type"/> is given, out
    /// of sight of any method's body: the comparer that stands behind a default comparer of a structure, as a
    /// dictionary or a record's equality asks for one, and the sorter that stands behind a sort of structures.
    /// </summary>
    private static IEnumerable<Type> MadeByReflection(Type? type)
    {
        // Those for classes share their code, which the library brings compiled.
        if (type is not { IsConstructedGenericType: true } || type.GetGenericArguments() is not [var first, ..] all)
            return [];
        if (!all.Any(argument => argument.IsValueType))
            return [];
        var definition = type.GetGenericTypeDefinition();
        var nullable = Nullable.GetUnderlyingType(first);
        var helper =
            definition == typeof(EqualityComparer<>)
                ? nullable is not null
                    ? "NullableEqualityComparer`1"
                    : first.IsEnum
                        ? "EnumEqualityComparer`1"
                        : Implements(first, typeof(IEquatable<>))
                            ? "GenericEqualityComparer`1"
                            : "ObjectEqualityComparer`1"
                : definition == typeof(Comparer<>)
                    ? nullable is not null
                        ? "NullableComparer`1"
                        : first.IsEnum
                            ? "EnumComparer`1"
                            : Implements(first, typeof(IComparable<>))
                                ? "GenericComparer`1"
                                : "ObjectComparer`1"
                    : definition.FullName is SortHelper + "`1" or SortHelper + "`2"
                    && Implements(first, typeof(IComparable<>))
                        ? "Generic" + definition.Name
                        : null;
        if (helper is null || typeof(object).Assembly.GetType(Collections + helper) is not { } made)
            return [];
        Type[] arguments = nullable is not null ? [nullable] : all;
        try
        {
            var closed = made.MakeGenericType(arguments);
            // A nullable's comparer falls back on that of what it holds.
            return nullable is null ? [closed] : [closed, .. MadeByReflection(definition.MakeGenericType(nullable))];
        }
        // A helper whose constraints the type does not meet is not the one the runtime makes.
        catch (ArgumentException)
        {
            return [];
        }
    }

    private const string Collections = "System.Collections.Generic.";
    private const string SortHelper = Collections + "ArraySortHelper";

    private static bool Implements(Type type, Type generic) => generic.MakeGenericType(type).IsAssignableFrom(type);

    private static Compiled Prepare(MethodBase method)
    {
        try
        {
            // A virtual method is left as it is until it has an entry point: asking for one gives it one, and calls
            // nothing.
            method.MethodHandle.GetFunctionPointer();
            // The type arguments are those of the type, then those of the method: a generic method of a generic type,
            // such as a list's conversion, needs both.
            Type[] arguments =
            [
                .. method.DeclaringType is { IsConstructedGenericType: true } generic
                    ? generic.GetGenericArguments()
                    : [],
                .. method.IsGenericMethod ? method.GetGenericArguments() : [],
            ];
            if (arguments.Length > 0)
                RuntimeHelpers.PrepareMethod(method.MethodHandle, Handles(arguments));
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
        Type? constrained = null;
        for (var at = 0; at < code.Length; )
        {
            short value = code[at++];
            if (value == 0xFE && at < code.Length)
                value = (short)(0xFE00 | code[at++]);
            if (!Operands.TryGetValue(value, out var operand))
                break;
            if (value == OpCodes.Constrained.Value && at + 4 <= code.Length)
                constrained = ResolveType(
                    method.Module,
                    BitConverter.ToInt32(code, at),
                    typeArguments,
                    methodArguments
                );
            else if (operand == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                var token = BitConverter.ToInt32(code, at);
                if (Resolve(method.Module, token, typeArguments, methodArguments) is { } called)
                {
                    if (
                        called
                            is MethodInfo { DeclaringType: { IsInterface: true, IsConstructedGenericType: true } } asked
                        && !asked.ContainsGenericParameters
                    )
                    {
                        lock (InterfaceCalls)
                            InterfaceCalls.Add(asked);
                    }
                    if (
                        IsClosedGeneric(called)
                        || withLibraries && IsOfLibrary(called, method)
                        || IsHelperOf(called, method)
                    )
                        found.Add(called);
                    // A structure's own override of a virtual method, as generic code calls it on a structure.
                    if (constrained is { IsValueType: true } && Implementation(constrained, called) is { } own)
                    {
                        if (IsClosedGeneric(own))
                            found.Add(own);
                    }
                }
                constrained = null;
            }
            at += OperandSize(operand, code, at);
        }
        return found;
    }

    /// <summary>The method of <paramref name="type"/> that a call of <paramref name="called"/> on it reaches, if its own.</summary>
    private static MethodBase? Implementation(Type type, MethodBase called)
    {
        if (called is not MethodInfo { IsVirtual: true, DeclaringType: { } declaring } virtualMethod)
            return null;
        try
        {
            if (declaring.IsInterface)
            {
                var map = type.GetInterfaceMap(declaring);
                var at = Array.IndexOf(map.InterfaceMethods, virtualMethod);
                return at >= 0 && map.TargetMethods[at].DeclaringType == type ? map.TargetMethods[at] : null;
            }
            var parameters = virtualMethod.GetParameters().Select(parameter => parameter.ParameterType).ToArray();
            return type.GetMethod(virtualMethod.Name, Declared & ~BindingFlags.Static, parameters);
        }
        catch (Exception error) when (IsRefusal(error) || error is AmbiguousMatchException)
        {
            return null;
        }
    }

    private static Type? ResolveType(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveType(token, typeArguments, methodArguments);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            return null;
        }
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
        && IsLibrary(called.Module.Assembly)
        && !called.ContainsGenericParameters
        && HasBody(called);

    // A library type's code for the processor that it runs on often lies in a nested type of its own, such as a
    // matrix's inversion, which the library's method only hands on to.
    private static bool IsHelperOf(MethodBase called, MethodBase caller) =>
        called.DeclaringType is { IsNested: true } helper
        && helper.DeclaringType == caller.DeclaringType
        && IsLibrary(called.Module.Assembly)
        && !called.ContainsGenericParameters
        && HasBody(called);

    private static bool IsLibrary(Assembly assembly) =>
        assembly.GetName().Name?.StartsWith("System.", StringComparison.Ordinal) is true;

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
