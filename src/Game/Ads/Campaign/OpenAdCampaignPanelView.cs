using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Ads.Campaign;

/// <summary>The campaign's button in the main menu.</summary>
public sealed class OpenAdCampaignPanelView : SingleTextLocalizableButtonView, IInjectableView
{
    private readonly Widget _factorChip = new();

    /// <summary>What a boost costs: a video, a ticket or nothing.</summary>
    public Label Price { get; } = new();
    public Label Factor { get; } = new();
    public Bound<string> TimeText { get; } = new("");
    public Bound<float> Progress { get; } = new(0);
    public Widget StockArea { get; } = new();
    public Widget ShineEffect { get; } = Gleam(radius: 20);
    public Bound<bool> Visible { get; } = new(false);

    /// <summary>While the campaign runs, its stock and factor stand where the price and the gleam were.</summary>
    public Bound<bool> ShowProgress { get; } = new();

    /// <summary>The gleam invites a boost while none runs.</summary>
    public IObservable<bool> HasShine => ShowProgress.Select(static shown => !shown);

    public static Widget Build()
    {
        var view = new OpenAdCampaignPanelView();
        var content = Column(
            Icon("ad-campaign", 50),
            Text(view.Label, TextStyle.SmallButton),
            Slot(view.StockArea, Bar(new Slider().Shows(view.Progress), Tone.Confirm, view.TimeText))
        );
        var hidden = view.ShowProgress.Select(static shown => !shown);
        view.StockArea.ActiveWhile(view.ShowProgress);
        view._factorChip.ActiveWhile(view.ShowProgress);
        view.Label.ActiveWhile(hidden);
        view.Price.ActiveWhile(hidden);
        view.ShineEffect.ActiveWhile(view.HasShine);
        var shine = view.ShineEffect.Stretched(new Insets(0, 0, 0, 5));
        return MenuButton(view.Button, Tone.Reward, content)
            .Holding(shine)
            .Holding(Text(view.Price, TextStyle.Title).Pinned(Pin.TopRight, 6, 12))
            .Holding(Slot(view._factorChip, Chip(view.Factor, Tone.Navy)).Pinned(Pin.Top, y: 20))
            .With(view)
            .ActiveWhile(view.Visible);
    }

    public void Inject(OpenAdCampaignPanelController controller) => controller.SetView(this);
}
