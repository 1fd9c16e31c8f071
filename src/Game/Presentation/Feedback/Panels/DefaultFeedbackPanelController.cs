/*
 * Fills the default reward panel with fixed texts, the icon of the item received and a reveal that
 * plays for each item. Closing the panel completes the model, which lets the queue go on.
 */
namespace CountingHouse.Game.Presentation.Feedback.Panels;

public sealed class DefaultFeedbackPanelController(
    IViewFactory<DefaultFeedbackPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IFeedbackVisualsResolver visuals,
    IDefaultVisualFeedbackItemModel model,
    ICustomLifecycle lifecycle
) : PanelController<DefaultFeedbackPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView()
    {
        View.TitleText.Shows(Streams.Return("#Success!#"));
        View.ContinueText.Shows(Streams.Return("#Tap to Continue#"));
        View.YouReceivedText.Shows(Streams.Return("#You Received:#"));
        // The icon is asked for with an amount of 1, whatever amount the reward holds.
        View.IconSprite.Shows(
            model.OnReceived.Select(item =>
                visuals.GetIconSprite(item.RewardItem.GameItemType, item.RewardItem.SubType, 1)
            )
        );
        model.OnReceived.Subscribe(_ => View.Reveal.PlayAnimation()).AddTo(Disposer);
    }

    protected override void OnClose()
    {
        lifecycle.Reset();
        // Complete runs on the next frame, so whatever the queue does next does not start inside
        // this OnClose.
        Frames.Next().Subscribe(_ => model.Complete()).AddTo(lifecycle);
    }
}
