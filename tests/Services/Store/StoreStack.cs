/*
 * Assembles the purchasing SDK with its cache, local store and validation service on top of an
 * EngineRig, and supplies the game and logger doubles that tests watch. Call Started before Buy,
 * because a store that is not ready returns no transaction. Both step the rig so that the store's
 * work is done when they return. The processor leaves its promises open until DeliverAll or
 * RefuseAll, which lets a test look at a purchase between hand-over and answer. Cache and local
 * store write to the rig's preferences, so a later stack over the same data picks up what was
 * left.
 */
using System.Diagnostics;
using CountingHouse.App.Time;
using CountingHouse.Foundation.Utilities.Device;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.Store;
using CountingHouse.Services.Store.Adapters;
using CountingHouse.Services.Store.Products;
using CountingHouse.Services.Store.StandIn;
using CountingHouse.Services.Store.Transactions;
using CountingHouse.Services.Store.Validation;

namespace CountingHouse.Tests.Services.Store;

/// <summary>The store as the project scope builds it, over the local store and the rig's data folder.</summary>
public sealed class StoreStack
{
    /// <summary>
    /// The local store sells only what is priced here; a catalog id without an entry does not
    /// become a product.
    /// </summary>
    public static readonly StorePriceTable Prices = new([
        new("gold_small", 4.99m, "$4.99", "USD"),
        new("gold_large", 1m, "$1.00", "USD"),
    ]);

    public StoreStack(
        EngineRig rig,
        IReadOnlyList<IStorePurchaseValidator>? validators = null,
        IPlatformStoreAdapter? adapter = null
    )
    {
        // Log, Disposer and Confirmed have initializers, which run before this body, so they can
        // be passed on here. Local and Cache must be set before Sdk takes them.
        Rig = rig;
        var log = new IapStoreLogger(Log);
        Adapter = adapter ?? new GooglePlayStore();
        Local = new LocalStore(Prices, rig.Loop.Preferences, Disposer);
        Cache = new PendingPurchaseCache(log, rig.Loop.Preferences);
        Sdk = new EnginePurchasingSdk(
            log,
            Adapter,
            Cache,
            new StorePurchaseValidationService(new RuntimePlatformService(), validators ?? []),
            Confirmed,
            new TimeService(Log, rig.Clock),
            Local
        );
    }

    public EngineRig Rig { get; }
    public RecordingLogger Log { get; } = new();
    public CompositeDisposer Disposer { get; } = new();
    public IPlatformStoreAdapter Adapter { get; }
    public LocalStore Local { get; }
    public PendingPurchaseCache Cache { get; }
    public IapStorePurchaseEventBus Confirmed { get; } = new();
    public EnginePurchasingSdk Sdk { get; }
    public Processor Game { get; } = new();

    /// <summary>
    /// The local store's raw text, read straight from the preferences: empty if nothing was ever
    /// written, and [] once the last purchase is confirmed.
    /// </summary>
    public string UnconfirmedAtTheStore => Rig.Loop.Preferences.GetString(LocalStore.UnconfirmedKey, "");

    public static IapProductCatalog Catalog(params string[] storeIds) =>
        new([.. storeIds.Select(id => new IapProduct(id, id, StoreProductType.Consumable))]);

    /// <summary>Starts the store with both priced products.</summary>
    public StoreStack Started()
    {
        // The promise is not looked at; the state check after the step is what fails a test whose
        // store did not start.
        Sdk.Initialize(Game, Catalog("gold_small", "gold_large"));
        Rig.Step();
        Assert.Equal(EnginePurchasingSdkState.Ready, Sdk.State.Value);
        return this;
    }

    public StorePurchaseTransaction Buy(string purchaseId, string storeId = "gold_small")
    {
        // The store id also serves as the product id, as in Catalog, so the two have to stay alike
        // for the product to be found.
        var transaction = Sdk.Purchase(new(purchaseId, storeId, storeId, Rig.Clock.UtcNow));
        Assert.NotNull(transaction);
        Rig.Step();
        return transaction;
    }
}

/// <summary>The game's side: it records what the store hands it, and answers when told to.</summary>
public sealed class Processor : IClientIapPurchaseProcessor
{
    private readonly List<IResolver> _answers = [];

    public List<StorePurchaseTransaction> Received { get; } = [];

    public IPromise Process(StorePurchaseTransaction transaction)
    {
        Received.Add(transaction);
        // Keeps the resolver without settling it, so the store goes on waiting for the game.
        return Promise.Create(resolver => _answers.Add(resolver));
    }

    public void DeliverAll()
    {
        foreach (var answer in _answers)
            answer.Resolve();
        // Forgets the settled resolvers, so a later call answers only purchases received since.
        _answers.Clear();
    }

    public void RefuseAll()
    {
        foreach (var answer in _answers)
            answer.Reject(new InvalidOperationException("The game could not deliver it"));
        _answers.Clear();
    }
}

public sealed class RecordingLogger : ILogger
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public IEnumerable<string> Errors => Lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Message);

    /// <summary>
    /// Keeps the exception's message, so tests can search it, and drops the values and the stack
    /// trace.
    /// </summary>
    public void Log(LogLevel level, string message, Exception? exception, object?[]? values, StackTrace? stackTrace) =>
        Lines.Add((level, message + (exception is null ? "" : " / " + exception.Message)));
}
