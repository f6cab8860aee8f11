namespace Kolmvara.Services.Cloud.Database;

/// <summary>How a database operation ended. A node that is absent is not a failure, and a failure proves nothing absent.</summary>
/// <param name="Json">What was read or written; null when there is nothing.</param>
/// <param name="Error">Why it failed; null when it did not.</param>
/// <param name="Written">When the document read was written, in universal time, where the database knows it.</param>
public readonly record struct DatabaseAnswer(string? Json, string? Error = null, DateTime? Written = null)
{
    public bool Failed => Error != null;

    public static DatabaseAnswer Failure(string error) => new(null, error);
}
