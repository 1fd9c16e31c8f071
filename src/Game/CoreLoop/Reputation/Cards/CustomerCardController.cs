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
        model
            .CustomerId.Subscribe(id =>
            {
                view.Portrait = visuals.GetSpriteForId(id);
                view.Requirement.Text = LocalizationService.Number(customers.GetCustomerUnlockReputationLevel(id));
            })
            .AddTo(Disposer);
        model
            .CustomerId.Select(values.GetValueForCustomer)
            .Switch()
            .Subscribe(value => view.Value = ValueText(value))
            .AddTo(Disposer);
        model
            .CustomerId.CombineLatest(model.ReputationLevel, IsLocked)
            .Subscribe(isLocked => view.IsLocked = isLocked)
            .AddTo(Disposer);
        model.Visible.Subscribe(visible => view.IsVisible = visible).AddTo(Disposer);
        model.LeveledUp.Subscribe(leveledUp => view.IsLeveledUp = leveledUp).AddTo(Disposer);

        // A kind that the bank has outgrown stays unlocked.
        bool IsLocked(int id, int level) =>
            id > customers.GetSpawnRatesByReputationLevel(level).Max(rate => rate.CustomerId);
    }

    public int ID => _model.CustomerId.Value;
    public Widget ViewTransform => (Widget)_view.Node;

    // A bare number under a portrait says nothing: it is the cash that this kind of customer pays in.
    private static string ValueText(double value) =>
        LocalizationService.GetTerm(
            LocaKeys.CustomerPays,
            LocalizationService.CurrencyAmountWithIcon(value, Economy.Currencies.CurrencyType.Cash)
        );

    public sealed class Factory
        : CustomFactory<ICustomerCardViewModel, CustomerCardView, CustomerCardController, CustomerCardController>;
}
