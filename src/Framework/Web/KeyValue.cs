namespace Utilities.Common;

/// <summary>One field of a web form.</summary>
public sealed class KeyValue(string pKey, string pValue)
{
    public string key = pKey;
    public string value = pValue;
}
