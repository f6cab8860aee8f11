namespace Kolmvara.Services.Cloud.Database;

/// <summary>Receives the outcome of a <see cref="QFirebaseDatabase"/> request: exactly one of the two calls.</summary>
public interface IDatabaseCallback
{
    void OnSuccess(string data);

    /// <param name="isAbsent">True when the database answered that there is no such node; false when it failed.</param>
    void OnException(bool isAbsent = false);
}
