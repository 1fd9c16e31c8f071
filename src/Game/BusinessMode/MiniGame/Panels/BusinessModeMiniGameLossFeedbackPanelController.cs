namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

/// <summary>After a lost audit: back to the line-up, which is kept.</summary>
public sealed class BusinessModeMiniGameLossFeedbackPanelController
    : PanelController<BusinessModeMiniGameLossFeedbackPanelView>
{
    private readonly IOpenPanelService _panels;

    public BusinessModeMiniGameLossFeedbackPanelController(
        IViewFactory<BusinessModeMiniGameLossFeedbackPanelView> viewFactory,
        IBusinessModeMiniGamePanelModel panel,
        IBusinessModeMiniGameModel miniGame,
        IPanelControllerDependenciesProvider dependencies
    )
        : base(viewFactory, dependencies, OpenPanelType.OnTop)
    {
        _panels = dependencies.PanelManagementService;
        panel
            .OnMiniGameCompleted.Where(_ => !miniGame.MiniGameState.HasCompletedChapter)
            .Subscribe(_ => Open())
            .AddTo(Disposer);
    }

    protected override void InitializeView() =>
        View.CloseButton.OnClickAsObservable().Subscribe(_ => Close()).AddTo(Disposer);

    // A frame later, so that a bank that unloads with the panel open does not reopen the line-up.
    protected override void OnClose() =>
        Frames.Next().Subscribe(_ => _panels.OpenPanel<BusinessModeMiniGameOverviewPanelView>()).AddTo(Disposer);
}
