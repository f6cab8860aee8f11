using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kolmvara.Engine.Scenes;

/// <summary>Has a clone take over a member that is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ClonedAttribute : Attribute;

/// <summary>Has a public member start fresh in a clone.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;

internal interface ISelfCloning
{
    object Clone(Cloner cloner);
}

/// <summary>
/// Copies a tree of objects. Each component is constructed anew and takes over what a layout could have set: public
/// fields, and public stored properties that have no hidden setter. Everything else starts fresh, delegates included.
/// References into the tree are pointed at the copies; those to other objects and to assets are kept; lists and plain
/// records are copied by the same rules.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> authoredFields = [];

    // Kept, since the runtime forgets a type's members in a collection, and with them the code it made to call one.
    private static readonly Dictionary<Type, ConstructorInfo?> emptyConstructors = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static SceneObject Clone(SceneObject original, Transform? parent)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(original, parent);
        foreach (var component in cloner.originals)
            cloner.CopyFields(component, cloner.copies[component]);
        return copy;
    }

    public object? Copy(object? value)
    {
        if (value is null or string or Enum or Asset || value.GetType().IsPrimitive)
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;

        return value switch
        {
            Entity or Transform => value,
            Delegate => null,
            ISelfCloning custom => copies[value] = custom.Clone(this),
            Array array => CopyArray(array),
            ValueType => CopyFields(value, RuntimeHelpers.GetObjectValue(value)),
            _ => CopyInstance(value),
        };
    }

    private SceneObject CopyTree(SceneObject original, Transform? parent)
    {
        // Taken first, in case the copy is placed inside the original.
        var children = original.Transform.Children.ToArray();
        var copy = SceneObject.Create(original.Name, parent, original.Transform.CopyPose());
        copy.Tag = original.Tag;
        copy.Layer = original.Layer;
        copy.SetActive(original.ActiveSelf);
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            var fresh = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            fresh.Enabled = component.Enabled;
            copies[component] = copy.Add(fresh);
            originals.Add(component);
        }
        foreach (var child in children)
            CopyTree(child.Object, copy.Transform);
        return copy;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)(copies[array] = array.Clone());
        if (array.Rank == 1 && !array.GetType().GetElementType()!.IsPrimitive)
        {
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(Copy(array.GetValue(i)), i);
        }
        return copy;
    }

    private object CopyInstance(object value)
    {
        // What cannot be constructed empty is taken to be immutable, and shared.
        var type = value.GetType();
        if (!emptyConstructors.TryGetValue(type, out var constructor))
            emptyConstructors[type] = constructor = type.GetConstructor(OwnMembers, Type.EmptyTypes);
        if (constructor is null)
            return value;

        var copy = copies[value] = constructor.Invoke(null);
        if (value is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary)
                ((IDictionary)copy)[Copy(entry.Key)!] = Copy(entry.Value);
        }
        else if (value is IList list)
        {
            foreach (var item in list)
                ((IList)copy).Add(Copy(item));
        }
        else
        {
            CopyFields(value, copy);
        }
        return copy;
    }

    private object CopyFields(object from, object to)
    {
        var type = from.GetType();
        if (!authoredFields.TryGetValue(type, out var fields))
            authoredFields[type] = fields = [.. FindAuthoredFields(type)];

        foreach (var field in fields)
            field.SetValue(to, Copy(field.GetValue(from)));
        return to;
    }

    private static IEnumerable<FieldInfo> FindAuthoredFields(Type type)
    {
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            foreach (var field in level.GetFields(OwnMembers))
            {
                if (IsAuthored(field))
                    yield return field;
            }
        }
    }

    private static bool IsAuthored(FieldInfo field)
    {
        // The compiler stores a property in a field named "<Property>k__BackingField".
        var property = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], OwnMembers)
            : null;
        var member = property ?? (MemberInfo)field;
        if (member.IsDefined(typeof(NotClonedAttribute)) || field.FieldType.IsAssignableTo(typeof(Delegate)))
            return false;

        return member.IsDefined(typeof(ClonedAttribute))
            || field.IsPublic
            || property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
    }
}
