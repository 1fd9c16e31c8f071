namespace CountingHouse.Game.Shell.CloseGame;

/// <summary>The back key closes the top panel or, with none open, asks whether to quit.</summary>
public sealed class BackButtonModel(IBackButtonService backButton, IPanelManagementService panels)
    : AbstractDisposableFeature,
        IInitializable
{
    public void Initialize() => backButton.OnBackButtonPressed.Subscribe(_ => GoBack()).AddTo(Disposer);

    private void GoBack()
    {
        // The question belongs to a bank: on the notice or the loading screen the panel service says there is none.
        if (!panels.TryCloseTopMostPanel(skipTransition: true))
            panels.OpenPanel<CloseGamePanelView>();
    }
}
