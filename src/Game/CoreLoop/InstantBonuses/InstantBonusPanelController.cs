namespace CountingHouse.Game.CoreLoop.InstantBonuses;

/// <summary>The offer of an instant bonus; a concrete bonus fills the texts in <see cref="Localize"/>.</summary>
public class InstantBonusPanelController<TView>(
    IViewFactory<TView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IInstantBonusModel bonus
) : PanelController<TView>(viewFactory, dependencies, OpenPanelType.OnTop)
    where TView : InstantBonusView
{
    protected IInstantBonusModel Bonus => bonus;

    protected override void InitializeView()
    {
        View.YesButton.OnClickAsObservable().Subscribe(_ => bonus.ShowAd()).AddTo(Disposer);
        bonus.AdShown.Subscribe(_ => CloseIfOpen()).AddTo(Disposer);
        // Not the current value: closing a view while it is being made would leave it on screen for good.
        bonus.IsAvailable.Skip(1).Where(available => !available).Subscribe(_ => CloseIfOpen()).AddTo(Disposer);
        View.NoButton.OnClickAsObservable().Subscribe(_ => OnNoButtonClicked()).AddTo(Disposer);
        Localize();
    }

    protected virtual void Localize() { }

    protected void OnNoButtonClicked()
    {
        bonus.Dismiss();
        CloseIfOpen();
    }
}
