/*
 * Base for the models of reward panels: Show stores the queue's callback, opens or enqueues the
 * panel and publishes the content, and Complete, called as the panel closes, runs that callback.
 */
namespace CountingHouse.Game.Presentation.Feedback.Panels;

/// <summary>Opens a reward panel, tells its controller what to show, and keeps the queue's callback.</summary>
public abstract class PanelFeedbackModel<TView, TContent>(IPanelManagementService panels)
{
    private readonly Signal<TContent> _onReceived = new();
    private Action? _onCompleteCallback;

    public IObservable<TContent> OnReceived => _onReceived;

    public void Complete()
    {
        // The field is cleared before the call, so a callback that starts another Show keeps its
        // new callback, and a second Complete does nothing.
        var callback = _onCompleteCallback;
        _onCompleteCallback = null;
        callback?.Invoke();
    }

    protected void Show(TContent content, Action onComplete)
    {
        _onCompleteCallback = onComplete;
        if (panels.IsPanelOpen(typeof(TView)))
            panels.EnqueuePanel<TView>();
        else
            panels.OpenPanel<TView>();
        _onReceived.OnNext(content);
    }
}
