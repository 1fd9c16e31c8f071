/*
 * Feeds the version line and handles its copy button. VersionView hands itself over on injection,
 * and SetView makes both subscriptions.
 */
using CountingHouse.App.Settings;
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Game.Shell.Version;

/// <summary>Shows the version line anew whenever the player or the spender mark changes, and copies it.</summary>
public sealed class VersionController(
    IClientVersionService version,
    IVexorInstallationService installation,
    IStoredSettings settings,
    IPlatform platform,
    IFeedbackBannerModel? banner = null
) : IInjectableViewController<VersionView>
{
    public void SetView(VersionView view)
    {
        // CombineLatest gives nothing until both sources have given a value. The values themselves
        // are ignored: they only signal that the formatted text must be read again.
        view.VersionText.Shows(
            installation.ZentrikId.CombineLatest(settings.IsSpender, (_, _) => version.CompleteInfoFormatted)
        );
        view.CopyButton.OnClickAsObservable()
            .Subscribe(_ =>
            {
                // Reads the service at the click instead of the label, so the copy does not depend
                // on what the label shows.
                platform.Clipboard.Text = version.CompleteInfoFormatted;
                // The banner is optional; without one the text is still copied, but no message
                // appears.
                banner?.ShowBannerForLocaKey(LocaKeys.PlayerIdCopied);
            })
            .AddTo(view);
    }
}

/// <summary>
/// Transient gives each resolved version line its own controller, and the binding is copied into
/// sub-scopes so that views there can be injected.
/// </summary>
public sealed class VersionInstaller : Installer
{
    public override void InstallBindings() => Bind<VersionController>().AsSelf().Transient().CopyIntoSubScopes();
}
