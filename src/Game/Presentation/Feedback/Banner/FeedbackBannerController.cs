/*
 * Passes each text that the banner model emits to the view, until disposal.
 */
namespace CountingHouse.Game.Presentation.Feedback.Banner;

public sealed class FeedbackBannerController(FeedbackBannerView view, IFeedbackBannerModel model, IDisposer disposer)
    : IInitializable
{
    public void Initialize() => model.OnShowBanner.Subscribe(view.Show).AddTo(disposer);
}
