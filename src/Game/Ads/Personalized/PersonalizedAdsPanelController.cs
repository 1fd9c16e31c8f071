using CountingHouse.Game.Theme;

namespace CountingHouse.Game.Ads.Personalized;

/// <summary>
/// The game's own panel before the system's question, shown over whatever is open. Accepting asks the system;
/// an answer closes the panel.
/// </summary>
public sealed class PersonalizedAdsPanelController(
    IViewFactory<PersonalizedAdsPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IPersonalizedAdsPanelProvider prompt
) : PanelController<PersonalizedAdsPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView()
    {
        prompt.ClosePanelCommand.Subscribe(_ => CloseIfOpen()).AddTo(Disposer);
        View.AcceptButton.OnClickAsObservable().Subscribe(_ => prompt.AcceptCommand.Execute()).AddTo(Disposer);
        View.HeadlineText.Is(Pieces.Term(LocaKeys.PersonalizedAdsHeadline));
        View.DescriptionText.Is(Pieces.Term(LocaKeys.PersonalizedAdsDescription));
        View.AcceptText.Is(Pieces.Term(LocaKeys.YesPlease));
        View.RejectText.Is(Pieces.Term(LocaKeys.NoThanks));
    }
}
