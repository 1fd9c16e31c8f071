/*
 * Checks when a currency change is reported on the transaction bus, and when it is only logged as
 * an error. The constructor gives the game 100 cash and then subscribes, storing each payload with
 * the balance at that moment. That balance shows whether a report came before or after the change.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Services.Telemetry.Economy;

namespace CountingHouse.Tests.Game.Economy;

public sealed class CurrencyTests : IDisposable
{
    private const EconomyTransactionSource Tracked = EconomyTransactionSource.QuestReward;

    private readonly GameHarness _game = GameHarness.Start();
    private readonly EconomyTransactionPayload _payload = new([], [], "Test", null);
    private readonly List<(EconomyTransactionPayload Payload, double Balance)> _reports = [];
    private readonly IDebugCurrencyModel _cash;

    public CurrencyTests()
    {
        _cash = _game.Currency(CurrencyType.Cash);
        _cash.SetAmount(100);
        _game
            .Get<IEconomyTransactionEventBus>()
            .OnEvent.Subscribe(payload => _reports.Add((payload, _cash.Amount.Value)));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A price equal to the balance is still paid, and its report carries the old balance, 100. One
    /// above it is refused without a report. A negative price counts as paid and is reported, but
    /// leaves the balance alone.
    /// </summary>
    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(101, false, 100)]
    [InlineData(-5, true, 100)]
    public void Spending_is_reported_before_the_balance_changes(double price, bool isPaid, double left)
    {
        Assert.Equal(isPaid, _cash.TryDeduct(price, Tracked, _payload));

        Assert.Equal(left, _cash.Amount.Value);
        Assert.Equal(isPaid ? [(_payload, 100)] : [], _reports);
    }

    /// <summary>
    /// The untracked 1 is not reported, even with a payload. The tracked 50 gets a payload built
    /// from its source and currency, sent once the balance is 100 + 1 + 50 = 151.
    /// </summary>
    [Fact]
    public void Earning_is_reported_afterwards_unless_untracked()
    {
        _cash.Add(1, EconomyTransactionSource.Untracked, _payload);
        _cash.Add(50, Tracked);

        var (payload, balance) = Assert.Single(_reports);
        var line = Assert.Single(payload.Received);
        Assert.Equal((151, "QuestReward", "Cash", 50), (balance, payload.Source, line.Type, line.Amount));
    }

    /// <summary>
    /// Spending from a tracked source needs a payload, and premium currency needs a tracked source.
    /// Breaking either rule logs an error and sends no report, yet the amounts still change.
    /// </summary>
    [Fact]
    public void A_change_that_should_have_been_reported_is_logged_and_still_made()
    {
        var premium = _game.Currency(CurrencyType.Premium);

        _cash.TryDeduct(30, Tracked);
        _game.ExpectError("Source QuestReward must have payload data");
        premium.Add(10, EconomyTransactionSource.Untracked);
        _game.ExpectError("Untracked [Premium] Currency Transaction occurred!");

        Assert.Equal((70, 10), (_cash.Amount.Value, premium.Amount.Value));
        Assert.Empty(_reports);
    }
}
