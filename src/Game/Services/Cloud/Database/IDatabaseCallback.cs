namespace Kolmvara.Services.Cloud.Database;

/// <summary>Receives the outcome of a <see cref="QFirebaseDatabase"/> request: exactly one of the two calls.</summary>
public interface IDatabaseCallback
{
    void OnSuccess(string data);

    /// <param name="data">The document.</param>
    /// <param name="written">When it was written, in universal time, where the database knows it.</param>
    void OnSuccess(string data, DateTime? written) => OnSuccess(data);

    /// <param name="isAbsent">True when the database answered that there is no such node; false when it failed.</param>
    void OnException(bool isAbsent = false);
}
