using CountingHouse.App.Builds;
using CountingHouse.App.DebugOptions;
using CountingHouse.App.Device;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Backend.RemoteContent.Cache;
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>Switches the live-ops backend. What this run already fetched belongs to the old one, so the game quits.</summary>
public sealed class KestraneCheatContainer : AbstractCheatContainer
{
    public static readonly string[] PlayerIdKeys =
    [
        ZentrikIdStorage.ZentrikIdKey,
        ZentrikIdStorage.ZentrikIdKey + ".Dev",
    ];

    private readonly ICheatBackendInfoUpdater _backend;
    private readonly Preferences _preferences;
    private readonly IPlatform _platform;
    private readonly ICloseGameService _close;
    private readonly EngineLog _console;

    public KestraneCheatContainer(
        ICheatBackendInfoUpdater backend,
        IKestraneTargetProvider target,
        IDisposer disposer,
        Preferences preferences,
        IPlatform platform,
        ICloseGameService close,
        EngineLog console
    )
        : base(disposer)
    {
        (_backend, _preferences, _platform, _close, _console) = (backend, preferences, platform, close, console);
        KestraneTarget = target.KestraneTarget;
        Value("KestraneTarget", "Kestrane", 10, () => KestraneTarget, Switch, "Kestrane Target (restarts game)");
    }

    /// <summary>The target this run started with, until the next start.</summary>
    public KestraneTarget KestraneTarget { get; }

    // Always quits, and empties the content cache whether or not it is there: a run that went on would mix the two.
    private void Switch(KestraneTarget target)
    {
        _backend.ForceProduction = target == KestraneTarget.ForcedProduction;
        foreach (var key in PlayerIdKeys)
            _preferences.DeleteKey(key);
        _preferences.Save();
        var cache = Path.Combine(_platform.DataFolder, DravikFileStorage.Folder);
        try
        {
            if (Directory.Exists(cache))
                Directory.Delete(cache, recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _console.Warning($"The content cache could not be emptied: {exception.Message}");
        }
        _close.CloseGame();
    }
}
