using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Performance;
using CountingHouse.Game.Shell.RateUs;
using CountingHouse.Game.Shell.RateUs.Feedback;
using CountingHouse.Game.Shell.WhatsNew;
using CountingHouse.Game.Tutorials;
using CountingHouse.Services.RemoteShop.History;

namespace CountingHouse.Harness.Monkeys;

/// <summary>What must hold at every moment of every game.</summary>
public static class Health
{
    private static readonly ActorType[] CashHolders = [ActorType.ServiceDeskWorker, ActorType.CashCart];

    private static readonly Type[] UnaskedPanels =
    [
        typeof(RateUsPanelView),
        typeof(FeedbackPanelView),
        typeof(WhatsNewPanelView),
    ];

    /// <summary>
    /// Errors that the game logs by rule for what the monkey does to it. Of the backends only the account's is
    /// configured for it, and a kill may leave the device's account linked to a player that the next start does not
    /// know: each refused link is an error of the call queue. An offer may leave the catalogue while its purchase is
    /// under way, the back key closes a shop's video before its end, and it may be pressed where no close-game
    /// question is to be had (the consent notice, a loading screen). A rating's feedback still queued as a new language
    /// reloads the bank keeps its place: a panel closed just before the bank goes has the queue look for it while no
    /// bank is loaded, which is an error, and it opens in the next bank.
    /// </summary>
    public static readonly string[] ErrorsByRule =
    [
        "[ServerCall] Server Call failed with exception ",
        " occured during Server Execution",
        "Failed to publish event: No Package found with Id ",
        "[RemoteShop] AdWatch Failed!",
        "Couldn't find panel to open for CloseGamePanelView",
        "Couldn't find panel to open for FeedbackPanelView",
    ];

    /// <returns>How many errors were logged by rule since the last check.</returns>
    public static int CheckHealth(this GameHarness game)
    {
        var errors = game.TakeErrors();
        if (errors.FirstOrDefault(error => !IsByRule(error)) is { } first)
            throw new InvalidOperationException($"An error was logged: {first}");
        if (game.IsInBank)
            CheckBank(game);
        return errors.Count;
    }

    private static void CheckBank(GameHarness game)
    {
        foreach (var item in game.Get<IGameItemCollectionModel>().All)
            CheckAmount(item.Amount.Value, $"{item.GameItemType} {item.SubType}");
        foreach (var component in game.BankComponents)
            CheckAmount(component.UpgradeModel.Cost.Value, $"The price of {component.Kind} {component.Id}");
        foreach (var type in CashHolders)
        foreach (var stored in game.CashHeldBy(type))
            CheckAmount(stored.Value, $"The cash of a {type}");

        if (
            game.Get<IRemoteShopPurchaseHistoryModel>()
                .All.Where(entry => entry.IsConsumed() && entry.StoreTransactionId.Value.Length > 0)
                .CountBy(entry => entry.StoreTransactionId.Value)
                .FirstOrDefault(paid => paid.Value > 1) is
            { Key: { } twice }
        )
            throw new InvalidOperationException($"The store's purchase {twice} was paid more than once.");

        if (game.Get<ITutorialModeModel>().IsActive.Value && game.Get<IPanelManagementService>() is var panels)
            foreach (var unasked in UnaskedPanels)
                if (panels.IsPanelOpen(unasked))
                    throw new InvalidOperationException($"{unasked.Name} covers a tutorial.");

        if (Camera.Main is { } camera && !float.IsFinite(camera.Node.Position.Length()))
            throw new InvalidOperationException($"The camera is at {camera.Node.Position}.");
        if (game.Labels().Find(label => IsGarbled(label.PlainText)) is { } garbled)
            throw new InvalidOperationException($"{garbled.Node.Path} reads \"{garbled.PlainText}\".");
    }

    public static IEnumerable<IReadOnlyReactiveProperty<double>> CashHeldBy(this GameHarness game, ActorType type) =>
        game.Get<IActorResolver>()
            .GetResolver(type)
            .All.Select(actor => actor.Require<ICashStorageDataComponent>().CashStored);

    /// <summary>
    /// Errors that the performance tracking logs for what a quick player, a pause or a kill does: a context stopped in
    /// its first frames, or in the first frames after a pause, is too short to measure; a panel closed as it opens
    /// stops one that is not running, and its next opening finds that one running.
    /// </summary>
    private static readonly System.Text.RegularExpressions.Regex ErrorOfPlay = new(
        $"^Attempted to (start|stop) recording ({string.Join('|', Enum.GetNames<GamePerformanceContext>())}) "
            + "(which is already recording|which was never started|after less than 2 frames)"
    );

    /// <summary>Whether the game logs this error by rule for what the monkey does, which is then no finding.</summary>
    public static bool IsByRule(LogEntry error) =>
        ErrorOfPlay.IsMatch(error.Message)
        || App.Logging.LogColorizer.Plain(error.ToString()) is var text
            && ErrorsByRule.Any(rule => text.Contains(rule, StringComparison.Ordinal));

    private static bool IsGarbled(string text) =>
        text.Contains("NaN") || text.Contains("Infinity") || text.Contains('∞') || text.Contains("{0");

    private static void CheckAmount(double amount, string what)
    {
        if (amount < 0 || !double.IsFinite(amount))
            throw new InvalidOperationException($"{what} is {amount}.");
    }
}
