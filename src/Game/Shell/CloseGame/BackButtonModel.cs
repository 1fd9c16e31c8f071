namespace CountingHouse.Game.Shell.CloseGame;

/// <summary>The back key closes the top panel or, with none open, asks whether to quit.</summary>
public sealed class BackButtonModel(IBackButtonService backButton, IPanelManagementService panels)
    : AbstractDisposableFeature,
        IInitializable
{
    public void Initialize() => backButton.OnBackButtonPressed.Subscribe(_ => GoBack()).AddTo(Disposer);

    private void GoBack()
    {
        if (!panels.TryCloseTopMostPanel(skipTransition: true))
            panels.OpenPanel<CloseGamePanelView>();
    }
}
