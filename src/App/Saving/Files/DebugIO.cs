/*
 * Writes or appends debug text through one shared method, which takes the folder and the on/off
 * switch from state that belongs to the current engine loop.
 */
namespace CountingHouse.App.Saving.Files;

/// <summary>Text dumps in the data folder, for looking into a problem. Main thread only.</summary>
public static class DebugIO
{
    private static State Current => EngineLoop.Current.Local<State>();

    public static void SetBasePath(string path) => Current.BasePath = path;

    public static void SetIsEnabled(bool isEnabled) => Current.IsEnabled = isEnabled;

    public static void WriteFile(string name, string text) => Output(nameof(WriteFile), name, text, File.WriteAllText);

    public static void AppendToFile(string name, string text) =>
        Output(nameof(AppendToFile), name, text, File.AppendAllText);

    private static void Output(string operation, string name, string text, Action<string, string> write)
    {
        // While disabled, a call returns before it touches the disk or the log.
        if (!Current.IsEnabled)
            return;
        var path = Path.Combine(Current.BasePath, name);
        // An exception from the write reaches the caller, and the log line is then left out.
        write(path, text);
        EngineLoop.Current.Log.Info($"[{operation}] {path}");
    }

    private sealed class State
    {
        /// <summary>
        /// Until SetBasePath is called, files go to the platform's data folder.
        /// </summary>
        public string BasePath { get; set; } = EngineLoop.Current.Platform.DataFolder;
        public bool IsEnabled { get; set; } = true;
    }
}
