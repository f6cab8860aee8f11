using System.Globalization;
using System.Text.Json;

namespace Kolmvara.Engine.Storage;

/// <summary>A forgiving view of JSON from outside. Whatever is absent or of the wrong kind reads as a default.</summary>
public readonly struct LooseJson(JsonElement element)
{
    /// <summary>False for a key or index that is not there, and for a text that did not parse.</summary>
    public bool Exists => element.ValueKind != JsonValueKind.Undefined;

    public bool IsObject => element.ValueKind == JsonValueKind.Object;

    public bool IsArray => element.ValueKind == JsonValueKind.Array;

    /// <summary>The value as JSON text.</summary>
    public string Raw => Exists ? element.GetRawText() : "";

    /// <summary>The items of an array, or the values of an object in their written order.</summary>
    public IEnumerable<LooseJson> Children =>
        IsArray ? element.EnumerateArray().Select(item => new LooseJson(item)) : Members.Select(member => member.Value);

    public IEnumerable<(string Key, LooseJson Value)> Members =>
        IsObject ? element.EnumerateObject().Select(member => (member.Name, new LooseJson(member.Value))) : [];

    public int Count => Children.Count();

    public LooseJson this[string key] => IsObject && element.TryGetProperty(key, out var value) ? new(value) : default;

    public LooseJson this[int index] => Children.ElementAtOrDefault(index);

    /// <summary>A text that is not JSON gives a value that does not exist.</summary>
    public static LooseJson Parse(string? json)
    {
        try
        {
            var parsed = new LooseJson(JsonElement.Parse(json ?? ""));

            // Half a surrogate pair passes the parser and throws only when read, so everything is read once here.
            parsed.ReadEveryText();
            return parsed;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return default;
        }
    }

    /// <summary>A text as it is; a number or a flag as it was written.</summary>
    public string AsText(string fallback = "") =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.GetString()!,
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => Raw,
            _ => fallback,
        };

    public int AsInt(int fallback = 0) => AsNumber(fallback);

    public float AsFloat(float fallback = 0) => AsNumber(fallback);

    public bool AsBool(bool fallback = false) => bool.TryParse(AsText(), out var value) ? value : fallback;

    public override string ToString() => Raw;

    private T AsNumber<T>(T fallback)
        where T : INumber<T> =>
        T.TryParse(AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : fallback;

    private void ReadEveryText()
    {
        AsText();
        foreach (var child in Children)
            child.ReadEveryText();
    }
}
