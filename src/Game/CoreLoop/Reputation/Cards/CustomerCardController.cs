/*
 * Binds a customer card's view to its view model. Portrait, requirement, value and lock all follow
 * CustomerId, so one card can be switched to another customer without being rebuilt. As an
 * IScrollingTarget the controller also exposes the card's id and widget.
 */
using CountingHouse.Game.CoreLoop.Customers;

namespace CountingHouse.Game.CoreLoop.Reputation.Cards;

public interface IScrollingTarget
{
    int ID { get; }
    Widget ViewTransform { get; }
}

public sealed class CustomerCardController : AbstractDisposableFeature, IScrollingTarget
{
    public const float IconEnlargement = 15;

    private readonly ICustomerCardViewModel _model;
    private readonly CustomerCardView _view;

    public CustomerCardController(
        ICustomerCardViewModel model,
        CustomerCardView view,
        ICustomerCardVisualConfig visuals,
        ICustomerValueData customers,
        ICustomerValueProvider values
    )
    {
        (_model, _view) = (model, view);
        view.CharacterSprite.From(model.CustomerId.Select(id => (Sprite?)visuals.GetSpriteForId(id)));
        view.Requirement.Shows(
            model.CustomerId.Select(id => LocalizationService.Number(customers.GetCustomerUnlockReputationLevel(id)))
        );
        // Switch lets go of the former customer's value when the id changes, so a late change of
        // it can't overwrite the new one.
        view.Value.From(model.CustomerId.Select(values.GetValueForCustomer).Switch().Select(ValueText));
        // Compares the id with the highest one that spawns at the level: if 2, 3 and 4 spawn, 5 is
        // locked, while 1 is not.
        view.IsLocked.From(model.CustomerId.CombineLatest(model.ReputationLevel, IsLocked));
        view.IsVisible.From(model.Visible);
        view.LeveledUp.From(model.LeveledUp);

        // A kind that the bank has outgrown stays unlocked.
        bool IsLocked(int id, int level) =>
            id > customers.GetSpawnRatesByReputationLevel(level).Max(rate => rate.CustomerId);
    }

    public int ID => _model.CustomerId.Value;
    /// <summary>
    /// Needs a view that already sits on a widget, as CustomerCardView.Build leaves it.
    /// </summary>
    public Widget ViewTransform => (Widget)_view.Node;

    private static string ValueText(double value) =>
        $"{InLineSprite.CustomerPayout.AddResizeWithOffset(IconEnlargement)} {Numbers.Minified(value)}";

    public sealed class Factory
        : CustomFactory<ICustomerCardViewModel, CustomerCardView, CustomerCardController, CustomerCardController>;
}
