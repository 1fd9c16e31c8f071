namespace CountingHouse.Game.Presentation.Hud.Resources;

public sealed class PremiumCurrencyDisplayView : Component, IInjectableView
{
    /// <summary>Gold shows once there is a shop to spend it in.</summary>
    public Bound<bool> IsVisible { get; } = new();

    public static Widget Around(Widget counter)
    {
        var view = new PremiumCurrencyDisplayView();
        counter.ActiveWhile(view.IsVisible);
        return Pieces.Overlay(counter).With(view);
    }

    public void Inject(PremiumCurrencyDisplayController controller) => controller.SetView(this);
}
