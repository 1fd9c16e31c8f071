using CountingHouse.Game.BusinessMode.Backdrop;
using CountingHouse.Game.BusinessMode.LightBulbs;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

/// <summary>Opens once a won audit's rewards have been shown, or straight after the audit when it paid none.</summary>
public sealed class BusinessModeMiniGameCompletedPanelController
    : PanelController<BusinessModeMiniGameCompletedPanelView>
{
    private readonly IBusinessModeMiniGameModel _miniGame;
    private readonly IBusinessModeModel _track;
    private readonly IIdleLightBulbsConfig _lightBulbs;
    private readonly IBusinessModeNavigation? _navigation;
    private readonly IPanelManagementService _panels;
    private readonly IBusinessModeAssetsModel _assets;
    private readonly Subject<Unit> _opened = new();

    public BusinessModeMiniGameCompletedPanelController(
        IViewFactory<BusinessModeMiniGameCompletedPanelView> viewFactory,
        IBusinessModeMiniGameModel miniGame,
        IBusinessModeMiniGamePanelModel panel,
        IBusinessModeModel track,
        IRewardFeedbackModel feedback,
        IIdleLightBulbsConfig lightBulbs,
        IBusinessModeAssetsModel assets,
        IPanelControllerDependenciesProvider dependencies,
        IBusinessModeNavigation? navigation = null
    )
        : base(viewFactory, dependencies)
    {
        (_miniGame, _track, _lightBulbs, _navigation) = (miniGame, track, lightBulbs, navigation);
        _panels = dependencies.PanelManagementService;
        _assets = assets;
        _opened.AddTo(Disposer);
        // Only this audit's rewards count, and only a won audit has any: a lost one ends on its own panel.
        var waiting = new SerialDisposable().AddTo(Disposer);
        panel
            .OnMiniGameCompleted.Where(_ => miniGame.MiniGameState.HasCompletedChapter)
            .Subscribe(_ =>
            {
                if (miniGame.PaidChapterRewards)
                    waiting.Disposable = feedback.OnFeedbackCompleted.Take(1).Subscribe(_ => Open());
                else
                    Open();
            })
            .AddTo(Disposer);
    }

    protected override void InitializeView()
    {
        View.CloseButton.OnClickAsObservable().Subscribe(_ => Close()).AddTo(Disposer);
        // The audit just played, and the chapter that it opened.
        var chapters = _opened.Select(_ => (Previous: _miniGame.MiniGameState.ChapterId, Next: _track.ChapterId.Value));
        View.NextChapterText.Shows(chapters.Select(c => LocalizationService.Number(c.Next)));
        View.CongratulationsText.Shows(
            chapters.Select(c => LocalizationService.GetTerm(LocaKeys.BusinessModeCongratulations, c.Next))
        );
        View.PreviousChapterIdleLightBulbs.Shows(chapters.Select(c => PerMinute(c.Previous)));
        View.NextChapterIdleLightBulbs.Shows(chapters.Select(c => PerMinute(c.Next)));
        View.PreviousChapterName.Shows(chapters.Select(c => LocalizationService.GetTerm(LocaKeys.Chapter, c.Previous)));
        View.NextChapterName.Shows(chapters.Select(c => LocalizationService.GetTerm(LocaKeys.Chapter, c.Next)));
    }

    protected override void OnOpen()
    {
        _assets.SetAssetTypeToDisplay(BusinessModeBackgroundDisplayAssetType.Manager);
        _assets.ShowNewManager();
        _opened.OnNext(Unit.Default);
        // This panel takes the place of the topmost, which is the finished audit unless a pop-up came up on top of
        // it. The audit has no way out of its own, so it must not be left behind this one.
        if (_panels.IsPanelOpen(typeof(BusinessModeMiniGamePanelView)))
            _panels.ClosePanel<BusinessModeMiniGamePanelView>(skipTransition: true);
    }

    protected override void OnClose() =>
        Frames
            .Next()
            .Where(_ => !_panels.IsAnyPanelOpen.Value)
            .Subscribe(_ => _navigation?.ReturnToBusinessMode())
            .AddTo(Disposer);

    // In the form of the business screen's pool, so that the rate that it promises reads the same there.
    private string PerMinute(int chapter) =>
        LocalizationService.LightBulbPerMinute(_lightBulbs.BaseLightBulbsValue * (chapter - 1));
}
