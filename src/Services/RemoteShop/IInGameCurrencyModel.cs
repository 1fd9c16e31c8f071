/*
 * Exposes a currency amount as a reactive value that readers can follow but not set.
 */
namespace CountingHouse.Services.RemoteShop;

public interface IInGameCurrencyModel
{
    IReadOnlyReactiveProperty<double> Amount { get; }
}
