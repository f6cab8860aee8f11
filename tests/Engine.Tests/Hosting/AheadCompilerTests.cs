/*
 * Checks that AheadCompiler compiles the methods of the types it is given, so that their first
 * call has nothing left to compile. A test hands types to Start or Compile, then passes an
 * instance of a small IUse class to CompiledOnFirstCall, which counts what the JIT compiles while
 * Use runs. Compiled code and static fields last as long as the process, so NotAhead, Flag and
 * TableFilled each serve a single test and would spoil a second one. Two further concerns are how
 * a failure is reported and that compiling leaves static constructors unrun.
 */
using System.Reflection;
using System.Runtime;
using Kolmvara.Engine.Headless;

namespace Kolmvara.Engine.Tests.Hosting;

public sealed class AheadCompilerTests
{
    [Fact]
    public async Task What_was_compiled_ahead_is_not_compiled_again_when_first_called()
    {
        var compiled = await AheadCompiler.Start(() => [typeof(Ahead), typeof(Point)]);
        Assert.Equal(0, compiled.Refused);

        // The instance is built before the counter is first read, so what its constructor needs,
        // such as the list's own constructor, is not counted.
        Assert.Equal(0, CompiledOnFirstCall(new Ahead(2)));
        // The control: a list of tuples has code of its own that was not compiled ahead, so zero
        // here would mean the counter sees nothing.
        Assert.NotEqual(0, CompiledOnFirstCall(new NotAhead(2)));
        Assert.True(compiled.Methods >= 3, $"Only {compiled.Methods} compiled.");
        // Methods counts only what is newly compiled, so a second pass over the same type gives
        // zero.
        Assert.Equal(0, AheadCompiler.Compile([typeof(Ahead)]).Methods);
    }

    [Fact]
    public async Task A_failure_ends_the_compiling_and_is_logged_on_the_main_thread()
    {
        using var driver = new Driver { AllowExceptions = true };

        var failed = AheadCompiler.Start(() => throw new InvalidDataException("no types today"));

        await Assert.ThrowsAsync<InvalidDataException>(() => failed);
        // The failure shows twice: awaiting the task rethrows it, and the driver's next step lists
        // it as its one error.
        Assert.Contains("no types today", Assert.Single(driver.Step().Errors));
    }

    [Fact]
    public void Compiling_runs_no_static_constructor()
    {
        AheadCompiler.Compile([typeof(WithStaticConstructor)]);

        // Flag.Value is set only through the initializer of Seen, so it stays false unless
        // compiling also ran that initializer.
        Assert.False(Flag.Value);
    }

    [Fact]
    public void A_static_constructor_and_what_it_calls_are_compiled_ahead_and_the_constructor_left_to_run()
    {
        AheadCompiler.Compile([typeof(WithTable), typeof(TableFilled), typeof(Mark)]);

        // Must come before the first use of WithTable, whose static initializers set this value
        // for the rest of the process.
        Assert.False(TableFilled.Value);
        Assert.Equal(0, CompiledOnFirstCall(new WithTable()));
        Assert.True(TableFilled.Value);
    }

    // Code that no body names: what the runtime makes by reflection, or reaches through a structure's override, or
    // what needs the type arguments of both a generic type and its generic method.
    [Theory]
    [InlineData(typeof(SortsStructures))]
    [InlineData(typeof(KeysByTuple))]
    [InlineData(typeof(ConvertsAList))]
    [InlineData(typeof(LooksUpThroughAnInterface))]
    [InlineData(typeof(ReadsAListThroughAnInterface))]
    public void What_the_runtime_reaches_on_its_own_is_compiled_ahead(Type user)
    {
        // The non-public nested types are added because a lambda's body, such as the one in
        // SortsStructures, lives in one of them and not in the user type itself.
        var compiled = AheadCompiler.Compile([user, .. user.GetNestedTypes(BindingFlags.NonPublic), typeof(Span2)]);
        var use = (IUse)Activator.CreateInstance(user)!;

        Assert.Equal(0, compiled.Refused);
        Assert.Equal(0, CompiledOnFirstCall(use));
    }

    /// <summary>Methods compiled on this thread as <paramref name="call"/> is first used.</summary>
    private static long CompiledOnFirstCall(IUse call)
    {
        // Counting this thread alone keeps out methods that the runtime or other tests compile on
        // other threads meanwhile.
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        call.Use();
        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    private readonly record struct Point(int X, int Y);

    // The same calls, one of them compiled ahead. A list of a structure has code that is compiled for it alone.
    private interface IUse
    {
        int Use();
    }

    private sealed class Ahead(int size) : IUse
    {
        private readonly List<Point> points = new(size);

        public int Use() => Add(new Point(1, 2)).Count();

        private Ahead Add(Point point)
        {
            points.Add(point);
            return this;
        }

        private int Count() => points.Count;
    }

    private sealed class NotAhead(int size) : IUse
    {
        private readonly List<(Point, Point)> points = new(size);

        public int Use() => Add((new Point(1, 2), default)).Count();

        private NotAhead Add((Point, Point) point)
        {
            points.Add(point);
            return this;
        }

        private int Count() => points.Count;
    }

    private readonly record struct Mark(int Value);

    private enum Side
    {
        Left,
        Right,
    }

    private readonly record struct Span2(int From, int To);

    // More than sixteen, so that the sort partitions as well.
    private sealed class SortsStructures : IUse
    {
        /// <summary>
        /// 7 and 40 share no factor, so the keys are 0 to 39, each once and out of order: 0, 7, 14,
        /// 21, 28, 35, 2 and so on.
        /// </summary>
        private readonly float[] keys = [.. Enumerable.Range(0, 40).Select(i => (float)(i * 7 % 40))];
        private readonly Span2[] values = new Span2[40];

        public int Use()
        {
            keys.AsSpan().Sort(values.AsSpan());
            return values.Length;
        }
    }

    private sealed class KeysByTuple : IUse
    {
        private readonly Dictionary<(int, Side), Span2> table = [];
        private readonly HashSet<Span2?> seen = [];

        public int Use()
        {
            table[(1, Side.Right)] = new(1, 2);
            // The set holds a nullable structure, so hashing and comparing it needs other code
            // than Span2 alone would.
            seen.Add(table[(1, Side.Right)]);
            return table.Count + seen.Count;
        }
    }

    private sealed class ConvertsAList : IUse
    {
        private readonly List<Span2> spans = [new(1, 3)];

        public int Use() => spans.ConvertAll(Length)[0];

        private static int Length(Span2 span) => span.To - span.From;
    }

    // The dictionary's look-up is reached through the read-only dictionary that the library's method is given.
    private sealed class LooksUpThroughAnInterface : IUse
    {
        private static readonly Dictionary<int, Span2> Table = new() { [1] = new(2, 4) };

        /// <summary>
        /// Key 2 is missing and yields a default Span2, so both outcomes of the look-up run: 4 + 0.
        /// </summary>
        public int Use() => Table.GetValueOrDefault(1).To + Table.GetValueOrDefault(2).To;
    }

    private sealed class ReadsAListThroughAnInterface : IUse
    {
        private readonly IReadOnlyList<Span2> spans = [new(1, 2), new(2, 5)];

        public int Use() => spans.Count + spans[1].To;
    }

    // Its table is a dictionary of a structure of its own, whose code only the static constructor calls.
    private sealed class WithTable : IUse
    {
        private static readonly Dictionary<int, Mark> Table = new() { [1] = new(1) };
        /// <summary>
        /// Static initializers run in the order written, so the table is filled before TableFilled
        /// is set.
        /// </summary>
        private static readonly bool Filled = TableFilled.Set();

        public int Use() => Filled ? Table.Count : 0;
    }

    private static class TableFilled
    {
        public static bool Value { get; private set; }

        public static bool Set() => Value = true;
    }

    private static class WithStaticConstructor
    {
        private static readonly int Seen = Flag.Set();

        public static int Read() => Seen;
    }

    private static class Flag
    {
        public static bool Value { get; private set; }

        public static int Set()
        {
            Value = true;
            return 1;
        }
    }
}
