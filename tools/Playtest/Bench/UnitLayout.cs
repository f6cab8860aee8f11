using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kolmvara.Playtest.Bench;

/// <summary>
/// Where the objects of the units in play lie on the heap: one unit's own objects (those that another unit of its kind
/// does not share) by type, its tree with where each part lies from the unit, the runs of its objects that lie
/// together, and how many pages of 4 KiB the objects of all units cover, near where each unit was made and far from it.
/// Addresses are read from the references themselves, so the figures hold only until the next collection.
/// </summary>
internal static class UnitLayout
{
    private const int PageBytes = 4096;

    // A unit's own objects within this of its scene object count as made with it; a child object further away, such as
    // a mark riding it, is not its own.
    private const int Near = 32 << 10;

    // Objects this close count as lying together.
    private const int RunGap = 512;
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> fieldsOf = [];

    public static void Print(IReadOnlyList<BaseUnit> units)
    {
        if (units.Count < 2)
            return;
        var first = units[0];
        var twin = units.Skip(1).FirstOrDefault(unit => unit.idUnit == first.idUnit) ?? units[1];
        var shared = Reach(twin);
        var own = Reach(first).Where(item => !shared.Contains(item)).ToList();

        Console.WriteLine($"unit {first.idUnit}: {own.Count} objects of its own, {own.Sum(SizeOf):N0} bytes");
        foreach (
            var group in own.GroupBy(item => item.GetType())
                .Select(group => (Type: Name(group.Key), group.Key, Count: group.Count(), Bytes: group.Sum(SizeOf)))
                .OrderByDescending(group => group.Bytes)
                .Take(40)
        )
            Console.WriteLine($"  {group.Bytes, 8:N0} B {group.Count, 5} x {group.Type}");
        var addresses = own.Select(AddressOf).Order().ToArray();
        Console.WriteLine(
            $"  spread {(addresses[^1] - addresses[0]) / 1024:N0} KiB, {addresses.Select(a => a / PageBytes).Distinct().Count()} pages"
        );

        var origin = AddressOf(first);
        void Tree(Transform node, string indent)
        {
            var scene = node.Object;
            Console.WriteLine(
                $"  {indent}{scene.Name} @{(AddressOf(scene) - origin) / 1024.0:0.0}: "
                    + string.Join(
                        ", ",
                        scene.Components.Select(part =>
                            $"{part.GetType().Name} @{(AddressOf(part) - origin) / 1024.0:0.0}"
                        )
                    )
            );
            foreach (var child in ChildrenOf(node))
                Tree(child, indent + "  ");
        }
        Tree(first.Transform, "");
        var sorted = own.OrderBy(AddressOf).ToList();
        for (var i = 0; i < sorted.Count; )
        {
            var start = i;
            var end = AddressOf(sorted[i]) + SizeOf(sorted[i]);
            for (i++; i < sorted.Count && AddressOf(sorted[i]) - end < RunGap; i++)
                end = AddressOf(sorted[i]) + SizeOf(sorted[i]);
            var run = sorted.GetRange(start, i - start);
            Console.WriteLine(
                $"  at {(AddressOf(sorted[start]) - origin) / 1024, 12:N0} KiB: {run.Count, 4} objects {run.Sum(SizeOf), 7:N0} B over {(end - AddressOf(sorted[start])), 7:N0} B: "
                    + string.Join(" ", run.Take(12).Select(item => Name(item.GetType())))
            );
        }

        // Every unit in play: the pages of its own objects near where it was made and far from it, and what lies far.
        var homePages = new HashSet<nint>();
        var farPages = new HashSet<nint>();
        var farTypes = new Dictionary<string, (int Count, long Bytes)>();
        var counted = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var unit in units)
        {
            var home = AddressOf(unit.Object);
            foreach (var item in Reach(unit).Where(item => !shared.Contains(item) || unit == twin))
            {
                var at = AddressOf(item);
                if (at >= home - Near && at < home + Near)
                {
                    homePages.Add(at / PageBytes);
                    continue;
                }
                farPages.Add(at / PageBytes);
                if (!counted.Add(item))
                    continue;
                var name = Name(item.GetType());
                var (count, bytes) = farTypes.GetValueOrDefault(name);
                farTypes[name] = (count + 1, bytes + SizeOf(item));
            }
        }
        Console.WriteLine(
            $"{units.Count} units in play: {homePages.Count} pages near where each was made, {farPages.Count} far from it"
        );
        foreach (var (name, (count, bytes)) in farTypes.OrderByDescending(type => type.Value.Count).Take(30))
            Console.WriteLine($"  far: {count, 6} x {name} ({bytes:N0} B)");
    }

    /// <summary>What a unit reaches, without going into the scene outside its own objects.</summary>
    private static HashSet<object> Reach(BaseUnit unit)
    {
        var inTree = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var home = AddressOf(unit.Object);
        foreach (var scene in Below(unit.Transform).Select(node => node.Object))
        {
            if (Math.Abs(AddressOf(scene) - home) > Near)
                continue;
            inTree.Add(scene);
            inTree.Add(scene.Transform);
            foreach (var component in scene.Components)
                inTree.Add(component);
        }

        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var next = new Stack<object>(inTree);
        while (next.TryPop(out var item))
        {
            if (!seen.Add(item))
                continue;
            if (item is Array array)
            {
                if (!array.GetType().GetElementType()!.IsPrimitive)
                    foreach (var element in array)
                        Follow(element, inTree, next);
                continue;
            }
            WalkFields(item, inTree, next);
        }
        return seen;
    }

    private static IEnumerable<Transform> Below(Transform node) => ChildrenOf(node).SelectMany(Below).Prepend(node);

    // Without reading a leaf's list of children, which would make one.
    private static IEnumerable<Transform> ChildrenOf(Transform node) =>
        Enumerable.Range(0, node.ChildCount).Select(i => node.Children[i]);

    private static void WalkFields(object item, HashSet<object> inTree, Stack<object> next)
    {
        foreach (var field in FieldsOf(item.GetType()))
        {
            var value = field.GetValue(item);
            if (value is not null && field.FieldType.IsValueType)
                WalkFields(value, inTree, next);
            else
                Follow(value, inTree, next);
        }
    }

    private static void Follow(object? value, HashSet<object> inTree, Stack<object> next)
    {
        switch (value)
        {
            case null or Type or MemberInfo or Asset or Thread:
                return;
            case Entity or Transform when !inTree.Contains(value):
                return;
            case ValueType:
                return;
            default:
                if (value.GetType().Namespace?.StartsWith("System.Reflection") == true)
                    return;
                next.Push(value);
                return;
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldsOf.TryGetValue(type, out var known))
            return known;
        var fields = new List<FieldInfo>();
        for (var level = type; level is not null; level = level.BaseType)
            fields.AddRange(
                level
                    .GetFields(Own)
                    .Where(field =>
                        !field.FieldType.IsPrimitive
                        && !field.FieldType.IsPointer
                        && !field.FieldType.IsByRefLike
                        && !field.FieldType.IsEnum
                    )
            );
        return fieldsOf[type] = [.. fields];
    }

    private static nint AddressOf(object item) => Unsafe.As<object, nint>(ref item);

    /// <summary>The object's size on the heap, from its type's record.</summary>
    private static long SizeOf(object item)
    {
        var type = Marshal.ReadIntPtr(AddressOf(item));
        long size = Marshal.ReadInt32(type, 4);
        if (item is Array array)
            size += (long)array.Length * (ushort)Marshal.ReadInt16(type);
        else if (item is string text)
            size += text.Length * 2L;
        return (size + 7) & ~7;
    }

    private static string Name(Type type) =>
        type.IsGenericType ? $"{type.Name}<{string.Join(",", type.GetGenericArguments().Select(Name))}>" : type.Name;
}
