/*
 * Answers what build this is, where it runs and which backend it counts as. The facts come from
 * CurrentVersion and the platform, with two overrides kept in Preferences: a pretended version and
 * a forced production backend. Other code reads through IBuildInfoProvider, while the two updater
 * interfaces change the overrides. Values are worked out on each read, so a changed override shows
 * at once.
 */
namespace CountingHouse.App.Builds;

public interface IBuildInfoProvider
{
    bool IsDebugBuild { get; }
    string Version { get; }
    int BuildNumber { get; }
    string BundleIdentifier { get; }
    BackendConfiguration BackendConfiguration { get; }
    bool IsDevelopmentBackend { get; }
    bool IsReleaseBackend { get; }
    RuntimePlatform Platform { get; }
    bool IsAndroid { get; }
    bool IsIos { get; }
    bool IsEditor { get; }
}

public interface ICheatBuildInfoUpdater
{
    /// <summary>The version that a debug build pretends to be. Null or empty clears it.</summary>
    string? CheatVersion { get; set; }
}

public interface ICheatBackendInfoUpdater
{
    bool ForceProduction { get; set; }
}

public sealed class BuildInfoProvider(IPlatform platform, Preferences preferences)
    : IBuildInfoProvider,
        ICheatBuildInfoUpdater,
        ICheatBackendInfoUpdater
{
    /// <summary>
    /// Both keys name values already stored on devices; renaming one loses what was saved under it.
    /// </summary>
    public const string CheatVersionKey = "PersistentCheatVersion";
    public const string ForceProductionKey = "DivozidAzode.BuildInfo.ForceProduction";

    public bool IsDebugBuild => platform.IsDevelopmentBuild;
    /// <summary>
    /// Only the version text can be overridden; the build number stays the real one.
    /// </summary>
    public string Version => CheatVersion ?? CurrentVersion.Version;
    public int BuildNumber => CurrentVersion.BuildNumber;
    public string BundleIdentifier => CurrentVersion.BundleIdentifier;
    /// <summary>
    /// Not affected by ForceProduction, unlike the two flags below.
    /// </summary>
    public BackendConfiguration BackendConfiguration => CurrentVersion.BackendConfiguration;
    /// <summary>
    /// Forcing production has to turn this off and IsReleaseBackend on together. On a development
    /// build with the override set, they read false and true.
    /// </summary>
    public bool IsDevelopmentBackend => CurrentVersion.IsDevelopmentBackend && !ForceProduction;
    public bool IsReleaseBackend => CurrentVersion.IsProductionBackend || ForceProduction;
    public RuntimePlatform Platform => platform.Kind;
    public bool IsAndroid => Platform == RuntimePlatform.Android;
    public bool IsIos => Platform == RuntimePlatform.Iphone;
    public bool IsEditor => Platform == RuntimePlatform.Editor;

    public string? CheatVersion
    {
        // Outside debug builds a stored value is ignored, so Version falls back to the real one.
        get => IsDebugBuild ? preferences.GetString(CheatVersionKey, null) : null;
        set
        {
            // Empty text removes the key, because Version falls back only on null and would
            // otherwise show an empty version.
            if (string.IsNullOrEmpty(value))
                preferences.DeleteKey(CheatVersionKey);
            else
                preferences.SetString(CheatVersionKey, value);
        }
    }

    public bool ForceProduction
    {
        get => preferences.GetInt(ForceProductionKey) > 0;
        set
        {
            // Stored as 1 or 0, and anything above 0 reads as true. Save follows at once instead
            // of waiting for a later one.
            preferences.SetInt(ForceProductionKey, value ? 1 : 0);
            preferences.Save();
        }
    }
}
