/*
 * Gates the start of the game behind consent. Initialize either goes straight to StartGame or
 * shows the notice, whose accept button stores the consent, removes the notice and then calls
 * StartGame. StartGame in turn waits for a version state other than Hard before it loads the game.
 */
using CountingHouse.App.Localization;
using CountingHouse.App.Scenes;
using CountingHouse.App.Settings;
using CountingHouse.Services.VersionBlocking;

namespace CountingHouse.Game.Startup.Consent;

/// <summary>Starts the game once the notice has been accepted and the version is not blocked.</summary>
public sealed class GdprController(
    IVersionBlockingService versionBlocking,
    IStoredSettings settings,
    Lazy<GdprView> notice,
    ISceneManagementService scenes,
    IPlatform platform,
    IDisposer disposer
) : IInitializable
{
    public void Initialize()
    {
        // The notice is Lazy, so with consent already stored its view is never built from here.
        if (settings.GdprConsentProvided.Value)
            StartGame();
        else
            Show(notice.Value);
    }

    private void Show(GdprView view)
    {
        view.TitleText.Is(LocalizationService.GetTerm(LocaKeys.Notice));
        view.ContentText.Is(LocalizationService.GdprPanelContent());
        view.ButtonText.Is(LocalizationService.GetTerm(LocaKeys.Accept));
        view.OnUrlClick.Subscribe(platform.OpenUrl).AddTo(disposer);
        view.Button.OnClickAsObservable().Subscribe(_ => OnAcceptClick(view)).AddTo(disposer);
    }

    private void OnAcceptClick(GdprView view)
    {
        // Stored before the wait in StartGame, so the consent is kept even if a hard block holds
        // the game back.
        settings.SetGdprConsent(true);
        view.Node.Destroy();
        StartGame();
    }

    /// <summary>
    /// While the state is Hard nothing passes the filter and the subscription keeps waiting.
    /// Take(1) ends it at the first other state, so later changes do not initialize the game again.
    /// </summary>
    private void StartGame() =>
        versionBlocking
            .VersionBlockingType.Where(type => type != VersionBlockingType.Hard)
            .Take(1)
            .Subscribe(_ => scenes.InitializeGame())
            .AddTo(disposer);
}
