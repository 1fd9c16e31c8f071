using CountingHouse.App.Builds;
using CountingHouse.App.Localization;
using CountingHouse.Services.VersionBlocking;
using static CountingHouse.Services.VersionBlocking.VersionBlockingType;

namespace CountingHouse.Game.VersionBlocking;

/// <summary>
/// The texts of the panel, its later button, and the back key, which is nobody's while the panel shows. However the
/// panel closes, the key is given back: a block closed by its frame's button must not take it for the rest of the run.
/// </summary>
public sealed class VersionBlockingContentController(
    IVersionBlockingService service,
    IBuildInfoProvider build,
    IPanelManagementService panels,
    IBackButtonService backButton,
    IDisposer disposer
)
{
    private readonly BackKeySwitch _backKey = new BackKeySwitch(backButton).AddTo(disposer);

    public void SetView(VersionBlockingContentView view)
    {
        _backKey.SetIsEnabled(false);
        // The view is made once and shown again at each block.
        panels
            .OnPanelOpened.ForPanel<VersionBlockingPanel>()
            .Subscribe(_ => _backKey.SetIsEnabled(false))
            .AddTo(disposer);
        panels
            .OnPanelClosed.ForPanel<VersionBlockingPanel>()
            .Subscribe(_ => _backKey.SetIsEnabled(true))
            .AddTo(disposer);
        var texts = service.VersionBlockingType.Select(Texts);
        view.HeaderText.Shows(texts.Select(text => text.Header));
        view.DescriptionText.Shows(texts.Select(text => text.Description));
        view.RedirectionText.Shows(texts.Select(text => text.Redirection));
        view.IsLaterButtonVisible.From(service.VersionBlockingType.Select(type => type != Hard));
        view.LaterButton.OnClickAsObservable().Subscribe(_ => Close()).AddTo(disposer);
    }

    private void Close()
    {
        _backKey.SetIsEnabled(true);
        panels.ClosePanel<VersionBlockingPanel>();
    }

    private (string Header, string Description, string Redirection) Texts(VersionBlockingType type)
    {
        var store = LocalizationService.GetTerm(build.IsIos ? LocaKeys.AppStore : LocaKeys.PlayStore);
        var redirection = LocalizationService.GetTerm(LocaKeys.RedirectToStore, store);
        return type switch
        {
            None or Soft => (
                LocalizationService.GetTerm(LocaKeys.UpdateAvailableHeader),
                TagParser.ReplaceTags(LocalizationService.GetTerm(LocaKeys.UpdateAvailableDescription, store)),
                redirection
            ),
            Hard => (
                LocalizationService.GetTerm(LocaKeys.UpdateRequiredHeader),
                TagParser.ReplaceTags(LocalizationService.GetTerm(LocaKeys.UpdateRequiredDescription, store)),
                redirection
            ),
            _ => ("", "", redirection),
        };
    }
}
