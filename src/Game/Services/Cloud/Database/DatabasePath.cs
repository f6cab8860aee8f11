namespace Kolmvara.Services.Cloud.Database;

/// <summary>A place in the hosted database. A key is one step, whatever characters it holds.</summary>
public readonly record struct DatabasePath(string Parent, string Key)
{
    public static DatabasePath Root(string key) => new("", key);

    public DatabasePath Child(string key) => new(ToString(), key);

    public override string ToString() => $"{Parent}/{Uri.EscapeDataString(Key)}";
}
