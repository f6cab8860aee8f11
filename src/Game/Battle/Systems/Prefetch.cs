using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Kolmvara.Battle.Systems;

/// <summary>
/// Asks the processor to start loading an object's memory before a walk over the units reads it. A large battle's
/// units do not stay in the caches from one step to the next, and a walk that does much for each unit waits for each
/// of its objects in turn; a short loop that only asks for them has many loads on the way at once. A hint: it changes
/// no value, it cannot fault, and where the processor has no such instruction it does nothing.
/// </summary>
internal static unsafe class Prefetch
{
    private const int Line = 64;

    /// <summary>The memory of an object's first fields, two lines of the cache.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Object(object? item)
    {
        if (item is not null)
            Field(ref Unsafe.As<RawObject>(item).First);
    }

    /// <summary>The memory of a field and of what follows it, two lines of the cache.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Field<T>(ref T field)
    {
        if (!Sse.IsSupported)
            return;
        var at = (byte*)Unsafe.AsPointer(ref field);
        Sse.Prefetch0(at);
        Sse.Prefetch0(at + Line);
    }

    // What every object looks like from its first field on.
    private sealed class RawObject
    {
#pragma warning disable CS0649 // never written: only seen through another object's reference
        public byte First;
#pragma warning restore CS0649
    }
}
