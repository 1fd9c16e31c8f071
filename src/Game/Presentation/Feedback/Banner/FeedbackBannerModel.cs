namespace CountingHouse.Game.Presentation.Feedback.Banner;

/// <summary>A line over the game that says why a tap did nothing, or confirms something small.</summary>
public interface IFeedbackBannerModel
{
    IObservable<string> OnShowBanner { get; }
    void ShowBanner(string text);
    void ShowBannerForLocaKey(string locaKey);
}

public sealed class FeedbackBannerModel(IDisposer disposer) : IFeedbackBannerModel
{
    private readonly Signal<string> _onShowBanner = new Signal<string>().AddTo(disposer);

    public IObservable<string> OnShowBanner => _onShowBanner;

    public void ShowBanner(string text) => _onShowBanner.OnNext(text);

    public void ShowBannerForLocaKey(string locaKey) => ShowBanner(LocalizationService.GetTerm(locaKey));
}
