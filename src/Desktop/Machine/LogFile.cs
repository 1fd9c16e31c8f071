using System.Globalization;

namespace CountingHouse.Desktop.Machine;

/// <summary>When the file is full it replaces the previous one, so the log never takes more than twice the limit.</summary>
public sealed class LogFile(string folder, int limit = 512 * 1024)
{
    private readonly string _path = Path.Combine(folder, "game.log");
    private readonly Lock _gate = new();

    public void Write(LogEntry entry)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {entry}\n");
        lock (_gate)
        {
            try
            {
                if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > limit)
                    file.MoveTo(Path.ChangeExtension(_path, "previous.log"), overwrite: true);
                File.AppendAllText(_path, line);
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                // The console still has the line, and a full disk must not stop the game.
            }
        }
    }
}
