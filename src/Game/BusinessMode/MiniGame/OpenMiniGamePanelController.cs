/*
 * Answers each click on the view's button with a banner; the view hands itself over through
 * `SetView`, and the subscription ends with `Disposer`.
 */
using CountingHouse.Game.Presentation.Feedback.Banner;

namespace CountingHouse.Game.BusinessMode.MiniGame;

public sealed class OpenMiniGamePanelController(IFeedbackBannerModel banner)
    : AbstractDisposableFeature,
        IInjectableViewController<OpenMiniGamePanelView>
{
    public void SetView(OpenMiniGamePanelView view) =>
        view.Button.OnClickAsObservable().Subscribe(_ => banner.ShowBanner("# Coming Soon! #")).AddTo(Disposer);
}
