/*
 * Answers storage calls without keeping or sending a byte. The plain forms call back before they
 * return, so a caller's callback runs inside its own call. The stream and file downloads share
 * DownloadBytes, and QFirebaseManager.DownloadFile relies on its completed task. The forms with a
 * coroutine have empty bodies.
 */
namespace Kolmvara.Services.Cloud.Backend;

/// <summary>
/// File storage, which serves only the switched-off file backup. It contacts nothing: a write reports false, a read
/// gives an empty file, and the forms for routines never answer.
/// </summary>
public sealed class QFirebaseStorage
{
    public static QFirebaseStorage Instance { get; } = new();

    /// <summary>
    /// Stays false after Initialize as well, which does nothing.
    /// </summary>
    public bool Initialized => false;

    public void Initialize() { }

    public void CancelOperation() { }

    /// <summary>
    /// The content and the definition are ignored; false tells the caller that nothing was stored.
    /// </summary>
    public void UploadBytes(string pContent, Action<bool>? pOnFinished, SavedFileDefinition pStoDef) =>
        pOnFinished.Raise(false);

    public void UploadStream(string pContent, Action<bool>? pOnFinished, SavedFileDefinition pStoDef) =>
        pOnFinished.Raise(false);

    public void UploadFromFile(Action<bool>? pOnFinished, string pOriginalFilePath, SavedFileDefinition pStoDef) =>
        pOnFinished.Raise(false);

    /// <summary>
    /// Reports false as the uploads do, since nothing was removed.
    /// </summary>
    public void Delete(Action<bool>? pOnFinished, SavedFileDefinition pStoDef) => pOnFinished.Raise(false);

    /// <summary>
    /// The task is complete and without a fault, so a caller that tests it takes the success branch
    /// and must judge by the content.
    /// </summary>
    public void DownloadBytes(Action<Task?, string>? pOnFinished, SavedFileDefinition pStoDef) =>
        pOnFinished?.Invoke(Task.CompletedTask, "");

    public void DownloadStream(Action<Task?, string>? pOnFinished, SavedFileDefinition pStoDef) =>
        DownloadBytes(pOnFinished, pStoDef);

    /// <summary>
    /// No file is written to pOutPutPath; the callback gets the same answer as from DownloadBytes.
    /// </summary>
    public void DownloadToFile(Action<Task?, string>? pOnFinished, string pOutPutPath, SavedFileDefinition pStoDef) =>
        DownloadBytes(pOnFinished, pStoDef);

    /// <summary>
    /// The callback is dropped, so code that waits for it before going on would wait forever. The
    /// same holds for the coroutine forms below.
    /// </summary>
    public void UploadBytesWithCoroutine(string pContent, Action<bool>? pOnFinished, SavedFileDefinition pStoDef) { }

    public void UploadStreamWithCoroutine(string pContent, Action<bool>? pOnFinished, SavedFileDefinition pStoDef) { }

    public void UploadFromFileWithCoroutine(
        Action<bool>? pOnFinished,
        string pOriginalFilePath,
        SavedFileDefinition pStoDef
    ) { }

    public void DeleteWithCoroutine(Action<bool>? pOnFinished, SavedFileDefinition pStoDef) { }

    public void DownloadBytesWithCoroutine(Action<Task?, string>? pOnFinished, SavedFileDefinition pStoDef) { }

    public void DownloadStreamWithCoroutine(Action<Task?, string>? pOnFinished, SavedFileDefinition pStoDef) { }

    public void DownloadToFileWithCoroutine(
        Action<Task?, string>? pOnFinished,
        string pOutPutPath,
        SavedFileDefinition pStoDef
    ) { }
}
