/*
 * Guards a data folder by holding one file in it open, unshared, from Take until the returned
 * object is disposed.
 */
namespace Kolmvara.Engine.Storage;

public sealed class AlreadyRunningException(string folder)
    : Exception($"The game is already running on the data folder {folder}.");

/// <summary>Keeps a second process out of a data folder. The system lets go of it however this one ends.</summary>
internal sealed class DataFolderLock(FileStream? file) : IDisposable
{
    public const string FileName = "running.lock";

    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // Asked before the open, because an IOException is taken for another holder only when the
        // file was already there.
        var existed = File.Exists(path);
        try
        {
            Directory.CreateDirectory(folder);
            var mode = existed ? FileMode.Open : FileMode.OpenOrCreate;
            return new(new FileStream(path, mode, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (existed)
        {
            throw new AlreadyRunningException(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The data folder {folder} cannot be written: {error.Message}");
            // This lock holds nothing, so the caller goes on unguarded and Dispose does nothing.
            return new(null);
        }
    }

    /// <summary>
    /// Closes the file without deleting it; a leftover one can be opened again.
    /// </summary>
    public void Dispose() => file?.Dispose();
}
