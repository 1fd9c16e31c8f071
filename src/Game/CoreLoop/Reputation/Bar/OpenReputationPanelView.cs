using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.Reputation.Bar;

/// <summary>Makes the HUD's reputation bar a button. Its text is the level on the bar's star.</summary>
public sealed class OpenReputationPanelView : SingleTextLocalizableButtonView, IInjectableView
{
    /// <summary>The button shows while reputation counts.</summary>
    public Bound<bool> IsVisible { get; } = new();

    public static Widget Build()
    {
        var view = new OpenReputationPanelView();
        var button = Tappable(view.Button, ReputationHudView.Build(view.Label))
            .ActiveWhile(view.IsVisible)
            .Padded(0, 4)
            // The bar is at the top of the screen.
            .ArrowAnchor(ArrowLocation.OpenReputationPanel, from: ArrowFrom.Below);
        return Overlay(button.Stretched(new Insets(0, -4))).With(view);
    }

    public void Inject(OpenReputationPanelController controller) => controller.SetView(this);
}
