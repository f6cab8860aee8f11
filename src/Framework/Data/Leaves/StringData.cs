namespace Utilities.Pattern.Data;

/// <summary>A saved text. A stored empty text stays empty; only a missing pair gives the default.</summary>
public class StringData(int pId, string pDefaultValue = "") : LeafData<string>(pId, pDefaultValue)
{
    protected override string TypeName => "string";

    protected override string Format(string value) => value;

    protected override bool TryParse(string text, out string value)
    {
        value = text;
        return true;
    }
}
