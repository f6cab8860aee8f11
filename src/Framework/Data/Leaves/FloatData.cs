using System.Globalization;

namespace Utilities.Pattern.Data;

/// <summary>A saved float, in the shortest text that reads back exactly.</summary>
public class FloatData(int pId, float pDefaultValue = 0) : LeafData<float>(pId, pDefaultValue)
{
    protected override string TypeName => "float";

    protected override string Format(float value) => value.ToString(CultureInfo.InvariantCulture);

    protected override bool TryParse(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
