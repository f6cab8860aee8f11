using System.Globalization;

namespace Kolmvara.Editor.Shared;

/// <summary>Numbers as they are typed into fields and shown in them.</summary>
public static class NumberText
{
    public static bool TryWhole(string text, out int value) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out value);

    /// <summary>A number too large to hold counts as none, since a file cannot store infinity.</summary>
    public static bool TryReal(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>0 for a text that is no whole number.</summary>
    public static int Whole(string text) => TryWhole(text, out var value) ? value : 0;

    /// <summary>0 for a text that is no number.</summary>
    public static float Real(string text) => TryReal(text, out var value) ? value : 0;

    /// <summary>Shows a value without it counting as an edit.</summary>
    public static void Show(this InputField field, int value) =>
        field.SetWithoutNotify(value.ToString(CultureInfo.InvariantCulture));

    /// <inheritdoc cref="Show(InputField, int)"/>
    public static void Show(this InputField field, float value) =>
        field.SetWithoutNotify(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Shows a code in a dropdown whose options stand for 1, 2, 3... False for a code that has no option.</summary>
    public static bool ShowCode(this Dropdown dropdown, int code)
    {
        if (code < 1 || code > dropdown.Options.Count)
            return false;
        dropdown.SetWithoutNotify(code - 1);
        return true;
    }

    /// <summary>The code that an option of such a dropdown stands for.</summary>
    public static int CodeOf(int option) => option + 1;
}
