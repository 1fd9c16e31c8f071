/*
 * Keeps one secret in its own file and moves an older copy out of the preferences on the first
 * read. File errors are logged and not thrown, so callers get an empty text or an unsaved value
 * instead.
 */
namespace CountingHouse.App.Settings;

/// <summary>A secret, kept out of the preferences in a file that only its owner can read.</summary>
internal sealed class ProtectedSetting(string key, Preferences preferences, IPlatform platform, EngineLog log)
{
    private readonly string _path = PathOf(key, platform);

    public static string PathOf(string key, IPlatform platform) => Path.Combine(platform.DataFolder, $"{key}.secret");

    public string Read()
    {
        try
        {
            if (platform.Files.Exists(_path))
                return platform.Files.ReadAllText(_path);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            log.Error($"{key} could not be read: {exception.Message}");
            // An unreadable file does not fall back to the preferences.
            return "";
        }

        // Older installations kept it in the preferences.
        var plain = preferences.GetString(key);
        // If this write fails, the plain copy stays and the next read tries again.
        if (plain.Length > 0)
            Write(plain);
        return plain;
    }

    public void Write(string secret)
    {
        try
        {
            // The file comes first: were the key deleted before a failed write, the secret would
            // be lost.
            platform.Files.WriteAtomically(_path, secret, ownerOnly: true);
            preferences.DeleteKey(key);
            preferences.Save();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            log.Error($"{key} could not be stored: {exception.Message}");
        }
    }
}
