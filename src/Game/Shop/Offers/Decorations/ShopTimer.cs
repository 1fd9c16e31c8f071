/*
 * Shows a countdown on cards whose offer is limited in time. Each availability update looks for
 * the limit again and starts a new binding to its remaining seconds; between updates the text
 * follows that stream alone.
 */
using CountingHouse.Services.RemoteShop.Availability;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Offers.Decorations;

/// <summary>The time left of an offer that is sold for a while only.</summary>
public sealed class ShopTimerView : Component
{
    public Bound<bool> IsVisible { get; } = new(false);
    public Bound<string> Timer { get; } = new("");

    public Widget Build() => Slot(new Widget("Timer").With(this), Chip(Timer, Tone.Navy)).ActiveWhile(IsVisible);
}

public interface IShopTimerControllerFactory
    : IFactory<ShopTimerView, IPackageAvailabilityModel, IDisposer, ShopTimerController>;

public sealed class ShopTimerController
{
    public ShopTimerController(ShopTimerView view, IPackageAvailabilityModel availability, IDisposer disposer)
    {
        // Nested in the card's disposer, so the countdown ends with the card, yet can also be
        // ended earlier by a reset.
        var lifecycle = new CustomLifecycle(disposer);
        availability.OnUpdated.StartWith(Unit.Default).Subscribe(_ => Show()).AddTo(disposer);

        void Show()
        {
            // Comes before the check, so an offer that has lost its limit stops counting too.
            // Without it, each update would leave one more stream writing to the same text.
            lifecycle.Reset();
            var limited = availability.Components.OfType<ITimeLimitedAvailability>().FirstOrDefault();
            // Comparing with true turns the null of a missing component into false.
            view.IsVisible.Is(limited?.IsTimeLimited == true);
            if (limited is not { IsTimeLimited: true })
                return;
            view.Timer.From(
                limited
                    .SecondsLeft.Select(s => LocalizationService.DurationAdaptiveShortWithIcon(s, 3))
                    .Until(lifecycle)
            );
        }
    }

    public sealed class Factory
        : CustomFactory<ShopTimerView, IPackageAvailabilityModel, IDisposer, ShopTimerController, ShopTimerController>,
            IShopTimerControllerFactory;
}
