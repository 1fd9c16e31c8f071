using CountingHouse.App.Scenes;
using CountingHouse.App.Settings;
using CountingHouse.Services.VersionBlocking;

namespace CountingHouse.Game.Startup.Consent;

/// <summary>Starts the game once the notice has been accepted and the version is not blocked.</summary>
public sealed class GdprController(
    IVersionBlockingService versionBlocking,
    IStoredSettings settings,
    ISceneManagementService scenes,
    IDisposer disposer
) : IInitializable
{
    public void Initialize()
    {
        if (settings.GdprConsentProvided.Value)
            StartGame();
    }

    private void StartGame() =>
        versionBlocking
            .VersionBlockingType.Where(type => type != VersionBlockingType.Hard)
            .Take(1)
            .Subscribe(_ => scenes.InitializeGame())
            .AddTo(disposer);
}
