namespace Utilities.Pattern.Data;

/// <summary>A saved switch, stored as "True" or "False".</summary>
public class BoolData(int pId, bool pDefaultValue = false) : LeafData<bool>(pId, pDefaultValue)
{
    protected override string TypeName => "bool";

    protected override string Format(bool value) => value.ToString();

    protected override bool TryParse(string text, out bool value) => bool.TryParse(text, out value);
}
