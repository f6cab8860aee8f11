/*
 * Turns records into JSON and back by their fields, through one shared set of serializer options.
 * DescribeRecord replaces the serializer's own view of a type with the fields that FieldsOf lists,
 * so writing and reading use the same keys. On reading, the setters and Read refuse lists that
 * hold a null, and FillNulls runs once an object's keys are in, to replace the nulls that remain.
 * Bad text surfaces as JsonException, which TryRead turns into false and a message from Describe.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kolmvara.Engine.Storage;

/// <summary>
/// The file form of plain records: their public fields in declaration order, base class first, on one line.
/// <c>[JsonIgnore]</c> leaves a field out and <c>[JsonInclude]</c> takes in a private one. Unknown keys are ignored
/// and missing ones keep their default. A text, list or nested record is never null, read or written: it is empty.
/// </summary>
public static class RecordJson
{
    /// <summary>
    /// FieldsOf adds the base's fields itself; without DeclaredOnly the public ones would come
    /// twice.
    /// </summary>
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> storedFields = new();

    private static readonly JsonSerializerOptions options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DescribeRecord } },
    };

    /// <summary>A null record is the empty text.</summary>
    public static string Write(object? record) =>
        record is null ? "" : JsonSerializer.Serialize(record, record.GetType(), options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) => (T)Read(json, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string json, Type type)
    {
        var record = JsonSerializer.Deserialize(json, type, options) ?? throw new JsonException("The text is null.");
        // The setters check only values of fields, so a list that is itself the whole text is
        // checked here.
        RefuseNullItems(record);
        return record;
    }

    /// <summary>
    /// A null text is read as the empty one, which holds no JSON value and so fails. Only
    /// JsonException becomes false; other exceptions pass through.
    /// </summary>
    public static bool TryRead<T>(string? json, [MaybeNullWhen(false)] out T record, out string problem)
    {
        try
        {
            (record, problem) = (Read<T>(json ?? ""), "");
            return true;
        }
        catch (JsonException error)
        {
            (record, problem) = (default, Describe(error));
            return false;
        }
    }

    /// <summary>What is wrong and where, with lines and columns counted from 1.</summary>
    public static string Describe(JsonException error)
    {
        // The serializer may append path and position to its message; the cut avoids saying them
        // twice. The column counts bytes, not characters.
        var problem = error.Message.Split(" Path: ")[0];
        return error.LineNumber is { } line
            ? $"line {line + 1}, column {error.BytePositionInLine + 1}, at {error.Path}: {problem}"
            : problem;
    }

    private static void DescribeRecord(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(info.Type) is not null)
            return;

        var type = info.Type;
        // Field X of Vector2 gets the key "x". Keys match by exact case, so a change here would
        // make existing files lose these values.
        var lowerCase = type.Namespace == typeof(Vector2).Namespace || type == typeof(Color);
        info.Properties.Clear();
        foreach (var field in FieldsOf(type))
        {
            var property = info.CreateJsonPropertyInfo(
                field.FieldType,
                lowerCase ? field.Name.ToLowerInvariant() : field.Name
            );
            property.Get = record => field.GetValue(record) ?? Empty(field);
            property.Set = (record, value) => field.SetValue(record, RefuseNullItems(value));
            info.Properties.Add(property);
        }
        info.CreateObject = () => Construct(type);
        // Runs after the last key, so a field set to null and one never mentioned are treated
        // alike.
        info.OnDeserialized = record => FillNulls(record);
    }

    /// <summary>
    /// Metadata tokens give declaration order, which reflection does not promise by itself.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) =>
        storedFields.GetOrAdd(
            type,
            static type =>
                [
                    .. type.BaseType is { } parent ? FieldsOf(parent) : [],
                    .. type.GetFields(OwnMembers).Where(IsStored).OrderBy(field => field.MetadataToken),
                ]
        );

    private static bool IsStored(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(JsonIncludeAttribute)))
        && !field.IsDefined(typeof(JsonIgnoreAttribute))
        && !field.FieldType.IsAssignableTo(typeof(Delegate));

    /// <summary>
    /// Private constructors count too. Without a parameterless one, fields start at zero or null
    /// and no initializer runs.
    /// </summary>
    private static object Construct(Type type) =>
        type.GetConstructor(OwnMembers, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    private static object FillNulls(object record)
    {
        foreach (var field in FieldsOf(record.GetType()))
        {
            if (field.FieldType.IsPrimitive || field.FieldType.IsEnum)
                continue;

            // A struct comes out as a boxed copy, so it is filled and then set back.
            var value = field.GetValue(record);
            if (value is null)
                field.SetValue(record, Empty(field));
            else if (field.FieldType.IsValueType)
                field.SetValue(record, FillNulls(value));
        }
        return record;
    }

    /// <summary>
    /// Strings and arrays come first because Construct cannot make them. A field of its own
    /// declaring type stays null, or filling a node's link to the next node would build nodes
    /// without end.
    /// </summary>
    private static object? Empty(FieldInfo field) =>
        field.FieldType switch
        {
            var type when type == typeof(string) => "",
            { IsArray: true } type => Array.CreateInstanceFromArrayType(type, 0),
            { IsValueType: true } or { IsAbstract: true } => null,
            var type when type == field.DeclaringType => null,
            var type => FillNulls(Construct(type)),
        };

    private static object? RefuseNullItems(object? value) =>
        value is IList list && list.Contains(null) ? throw new JsonException("A list holds a null item.") : value;
}
