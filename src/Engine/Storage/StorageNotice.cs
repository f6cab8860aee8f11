namespace Kolmvara.Engine.Storage;

/// <summary>What happened to the save.</summary>
public enum StorageTrouble
{
    /// <summary>The save was damaged; the copy from the last good start took its place.</summary>
    Restored,

    /// <summary>The save was damaged and there was no good copy: the game starts afresh.</summary>
    Lost,

    /// <summary>Part of the save could not be read; it is kept aside, and the game goes on without it.</summary>
    Unreadable,

    /// <summary>Changes cannot reach the disk: it is full, read-only, or refuses for another reason.</summary>
    CannotSave,

    /// <summary>Changes that the disk refused have reached it after all.</summary>
    SavedAgain,

    /// <summary>The save was lost, and the player's cloud record brought their progress back.</summary>
    FromCloud,

    /// <summary>One of the game's own files could not be read; the game goes on without it and the save is untouched.</summary>
    GameFile,
}

/// <summary>Something about the save that the player must be told, in words fit for them.</summary>
public sealed record StorageNotice(StorageTrouble Trouble, string Text);
