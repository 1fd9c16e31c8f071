/*
 * On each level switch, empties the cash and then credits the initial cash of the stage being
 * entered. It listens from Initialize until the disposer runs.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Economy.Prestige;
using CountingHouse.Game.World.Events;

namespace CountingHouse.Game.Economy.Currencies;

/// <summary>Cash stays behind in the old bank. Every other currency comes along.</summary>
public sealed class BankSwitchCashResetModel(
    ILevelSwitchEventSource world,
    IPrestigeData banks,
    IDisposer disposer,
    ICurrencyCollectionProvider currencies
) : IInitializable
{
    private readonly ICurrencyModel _cash = currencies[CurrencyType.Cash];

    public void Initialize() => world.OnLevelSwitch.Subscribe(ResetCash).AddTo(disposer);

    private void ResetCash(LevelSwitchEvent change)
    {
        // Has to come before Add, or the new bank's initial cash would be taken as well. Untracked
        // keeps both steps out of the telemetry.
        _cash.TryDeduct(_cash.Amount.Value, EconomyTransactionSource.Untracked);
        _cash.Add(banks.GetStageInitialCash(change.To), EconomyTransactionSource.Untracked);
    }
}
