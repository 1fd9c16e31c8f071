using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Ads.Campaign;

/// <summary>The campaign's button in the main menu.</summary>
public sealed class OpenAdCampaignPanelView : SingleTextLocalizableButtonView, IInjectableView
{
    public Label TimeLeft { get; } = new();
    public Slider Stock { get; } = new();
    public Widget StockArea { get; } = new();
    public Widget ShineEffect { get; } = Gleam(radius: 20);

    public static Widget Build()
    {
        var view = new OpenAdCampaignPanelView();
        var content = Column(
            Icon("ad-campaign", 36),
            Text(view.Label, TextStyle.SmallButton),
            Slot(view.StockArea, Bar(view.Stock, Tone.Confirm, view.TimeLeft))
        );
        var shine = view.ShineEffect.Stretched(new Insets(0, 0, 0, 5));
        return MenuButton(view.Button, Tone.Reward, content).Holding(shine).With(view);
    }

    public void Inject(OpenAdCampaignPanelController controller) => controller.SetView(this);
}
