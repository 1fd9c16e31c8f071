namespace CountingHouse.Game.Presentation.Hud.Resources;

public sealed class PremiumCurrencyDisplayView(Node container) : Component, IInjectableView
{
    public bool IsVisible
    {
        set => container.IsActive = value;
    }

    public static Widget Around(Widget counter) =>
        Pieces.Overlay(counter).With(new PremiumCurrencyDisplayView(counter));

    public void Inject(PremiumCurrencyDisplayController controller) => controller.SetView(this);
}
