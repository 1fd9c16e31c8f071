namespace CountingHouse.App.Saving.Files;

public interface ISavegameFileWriter
{
    void WriteSavegame(string text);
    void WriteBackup(string text);

    /// <summary>Waits for the main file; false if the text last given to it could not be written.</summary>
    bool Flush();
}

/// <summary>Writes on the caller's thread, and throws to it.</summary>
public sealed class LocalSavegameFileWriter(SavegameFiles files) : ISavegameFileWriter
{
    public void WriteSavegame(string text) => files.Write(files.MainPath, text);

    public void WriteBackup(string text) => files.Write(files.BackupPath, text);

    public bool Flush() => true;
}
