/*
 * Carries the action to run on acceptance from whoever asks to the panel that gets the answer.
 */
namespace CountingHouse.Game.Ads.Tickets;

public interface IAdTicketConfirmationPanelModel
{
    void OpenConfirmation(Action onAccept);
    void Confirm();
}

public sealed class AdTicketConfirmationPanelModel(IOpenPanelService panels) : IAdTicketConfirmationPanelModel
{
    private Action? _onAccept;

    public void OpenConfirmation(Action onAccept)
    {
        // Stored before the panel opens; a later request replaces an earlier one.
        _onAccept = onAccept;
        panels.OpenPanel<AdTicketConfirmationPanelView>();
    }

    public void Confirm()
    {
        var onAccept = _onAccept;
        // Cleared before the call, so a second Confirm does nothing and an action that asks again
        // keeps its new callback.
        _onAccept = null;
        onAccept?.Invoke();
    }
}
