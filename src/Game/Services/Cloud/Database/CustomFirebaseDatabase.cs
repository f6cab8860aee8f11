namespace Kolmvara.Services.Cloud.Database;

/// <summary>The place for database operations of one game's own. This game has none.</summary>
public sealed class CustomFirebaseDatabase
{
    public static CustomFirebaseDatabase Instance { get; } = new();
}
