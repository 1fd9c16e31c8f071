/*
 * Runs the purchasing SDK against the local store and follows purchases from start to
 * confirmation. Each test builds a StoreStack on an EngineRig, and stepping the rig lets pending
 * store work finish, so a check placed before a step sees the state in between. A purchase stays
 * in the pending cache and in the local store's unconfirmed list until the validators pass it and
 * the game's promise resolves. A restart is played by building a second rig over the same folder.
 * The nested fakes at the end steer the validators' verdicts and the moment the store answers a
 * restore.
 */
using CountingHouse.Services.Store;
using CountingHouse.Services.Store.Adapters;
using CountingHouse.Services.Store.Module;
using CountingHouse.Services.Store.Transactions;
using CountingHouse.Services.Store.Validation;

namespace CountingHouse.Tests.Services.Store;

public sealed class StoreProxyTests
{
    [Fact]
    public void A_purchase_is_confirmed_at_the_store_only_once_the_game_delivered_it()
    {
        using var rig = new EngineRig();
        var store = new StoreStack(rig);
        // StoreStack.Prices has no entry for "unpriced", so that product is missing from
        // Sdk.Products once the start is done, without failing the start.
        var start = store.Sdk.Initialize(store.Game, StoreStack.Catalog("gold_small", "unpriced"));
        Assert.Equal(EnginePurchasingSdkState.Initializing, store.Sdk.State.Value);
        rig.Step();
        Assert.True(start.IsResolved());
        Assert.Equal(["gold_small"], store.Sdk.Products.Select(product => product.Definition.Id));
        var confirmed = new List<StorePurchaseTransaction>();
        store.Confirmed.OnSuccess.Subscribe(confirmed.Add);

        var first = store.Buy("first");
        // The game has the purchase but has not answered, so the cache and the store must both
        // still hold it.
        Assert.Same(first, Assert.Single(store.Game.Received));
        Assert.Equal(StorePurchaseMode.Default, first.PurchaseMode);
        Assert.StartsWith("LOCAL.", first.TransactionId);
        Assert.Contains(first.TransactionId, first.Receipt);
        Assert.Same(first, Assert.Single(store.Cache.All));
        Assert.Contains(first.TransactionId, store.UnconfirmedAtTheStore);

        // Resolving the game's promise sets off the rest: the cache lets go, the store's list
        // becomes an empty array and the confirmed event carries the same transaction object.
        store.Game.DeliverAll();
        Assert.Empty(store.Cache.All);
        Assert.Equal("[]", store.UnconfirmedAtTheStore);
        Assert.Same(first, Assert.Single(confirmed));

        var second = store.Buy("second");
        // Buying the same consumable again must give a new transaction id, or the two purchases
        // could not be told apart at the store.
        Assert.NotEqual(first.TransactionId, second.TransactionId);
        Assert.Empty(store.Log.Errors);
    }

    [Fact]
    public void What_the_game_did_not_deliver_comes_back_at_the_next_start_under_its_purchase_id()
    {
        using var folder = new TempFolder();
        string transactionId;
        // The braces matter: this rig is disposed before the second one opens the same folder, and
        // the folder is all that the two runs share.
        using (var rig = new EngineRig(new HeadlessPlatform(folder.Path)))
        {
            var store = new StoreStack(rig).Started();
            transactionId = store.Buy("started-here").TransactionId;
            // A refusal is not a confirmation. The purchase stays cached and the processor's
            // message ends up in the one logged error.
            store.Game.RefuseAll();
            Assert.Single(store.Cache.All);
            Assert.Contains("could not deliver", Assert.Single(store.Log.Errors));
        }

        using (var rig = new EngineRig(new HeadlessPlatform(folder.Path)))
        {
            var store = new StoreStack(rig).Started();
            rig.Step();
            var again = Assert.Single(store.Game.Received);
            // The cached entry supplies the purchase id, so the mode stays Default and the game
            // sees the purchase it started, not a restored one.
            Assert.Equal(
                (StorePurchaseMode.Default, "started-here", transactionId),
                (again.PurchaseMode, again.PurchaseId, again.TransactionId)
            );
            store.Game.DeliverAll();
            Assert.Empty(store.Cache.All);
            Assert.Equal("[]", store.UnconfirmedAtTheStore);
        }
    }

    [Fact]
    public void A_purchase_that_no_cache_remembers_is_handed_over_as_restored()
    {
        using var folder = new TempFolder();
        // The game never answers here, so the purchase is left in the cache and in the store's
        // unconfirmed list.
        using (var rig = new EngineRig(new HeadlessPlatform(folder.Path)))
            new StoreStack(rig).Started().Buy("lost");

        using (var rig = new EngineRig(new HeadlessPlatform(folder.Path)))
        {
            // Only the cache is wiped, and before the stack is built. The store's own unconfirmed
            // list survives, which is how the purchase still comes back.
            rig.Loop.Preferences.DeleteKey(PendingPurchaseCache.CacheKey);
            var store = new StoreStack(rig).Started();
            rig.Step();
            var restored = Assert.Single(store.Game.Received);
            // Without a cache entry nothing links the transaction to a purchase id, so it arrives
            // empty and the mode is Restore. The product id is still known from the store.
            Assert.Equal(
                (StorePurchaseMode.Restore, "", "gold_small"),
                (restored.PurchaseMode, restored.PurchaseId, restored.ProductId)
            );
        }
    }

    /// <summary>
    /// For the early validator, null means a rejected promise and false a plain refusal, and both
    /// end the chain before the late one is asked. With true the late validator is asked and
    /// refuses.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_purchase_that_fails_validation_is_neither_handed_over_nor_confirmed(
        bool? earlyVerdict,
        bool isLateAsked
    )
    {
        using var rig = new EngineRig();
        var late = new Validator(10, false);
        var early = new Validator(5, earlyVerdict);
        // The list is given in the wrong order on purpose of the check: the validator with
        // ExecutionOrder 5 must run before the one with 10, wherever it stands in the list.
        var store = new StoreStack(rig, [late, early]).Started();

        var refused = store.Buy("refused");

        Assert.Equal((1, isLateAsked ? 1 : 0), (early.Asked, late.Asked));
        Assert.Empty(store.Game.Received);
        // A refused purchase is held back, not forgotten: it stays in the cache and unconfirmed at
        // the store.
        Assert.Same(refused, Assert.Single(store.Cache.All));
        Assert.Contains(store.Sdk.Products[0].TransactionId!, store.UnconfirmedAtTheStore);
        var error = Assert.Single(store.Log.Errors);
        Assert.StartsWith("[IapStore] ", error);
        Assert.DoesNotContain(store.Sdk.Products[0].Receipt!, error);
    }

    [Fact]
    public void Validation_passes_everything_when_there_are_no_validators()
    {
        using var rig = new EngineRig();
        var store = new StoreStack(rig).Started();
        store.Buy("unchecked");
        Assert.Single(store.Game.Received);
    }

    [Fact]
    public void A_start_is_refused_without_products_or_while_the_store_is_running()
    {
        using var rig = new EngineRig();
        var store = new StoreStack(rig);
        // The trailing space is part of the message. A detail, as in the second refusal below,
        // follows it after a bar.
        Assert.Equal(
            "IapStore Initialization Failed! Reason: NoProductsAvailable ",
            Assert
                .IsType<IapStoreInitException>(store.Sdk.Initialize(store.Game, StoreStack.Catalog()).Reason())
                .Message
        );
        // A start refused for lack of products leaves the state at None, so the proper start that
        // follows can still go through.
        Assert.Equal(EnginePurchasingSdkState.None, store.Sdk.State.Value);

        store.Started();
        var again = store.Sdk.Initialize(store.Game, StoreStack.Catalog("gold_small")).Reason();
        Assert.Equal(IapStoreInitError.InvalidState, Assert.IsType<IapStoreInitException>(again).Error);
        Assert.EndsWith("| Detail: Invalid State: Ready", again!.Message);
    }

    [Fact]
    public void Only_a_ready_store_sells_and_only_what_it_knows()
    {
        using var rig = new EngineRig();
        var store = new StoreStack(rig);
        // Purchase is called directly because StoreStack.Buy asserts that a transaction comes
        // back, and here null is the expected answer.
        Assert.Null(store.Sdk.Purchase(new("early", "gold_small", "gold_small", rig.Clock.UtcNow)));
        store.Started();
        Assert.Null(store.Sdk.Purchase(new("unknown", "nothing", "nothing", rig.Clock.UtcNow)));
        Assert.Empty(store.Cache.All);
        Assert.Equal(
            [
                "[IapStore] Purchase attempt ignored! State: None",
                "[IapStore] Purchase Failed! Cannot find product. PurchaseId unknown | ProductId nothing | StoreId nothing",
            ],
            store.Log.Errors
        );
    }

    /// <summary>
    /// A null storeManages means that no answer comes from the store: the adapter cannot restore,
    /// so the promise is rejected at once and the Restoring state is not checked.
    /// </summary>
    [Theory]
    [InlineData(false, null, "Purchase Restoring is not supported")]
    [InlineData(true, false, "Purchase Restoring failed at the store")]
    [InlineData(true, true, null)]
    public void A_restore_settles_as_the_store_says_and_leaves_the_store_ready(
        bool canRestore,
        bool? storeManages,
        string? failure
    )
    {
        using var rig = new EngineRig();
        IPlatformStoreAdapter adapter = canRestore ? new RestoringStore() : new GooglePlayStore();
        var store = new StoreStack(rig, adapter: adapter).Started();
        var restorer = new Restorer();
        // Swaps in the test's restorer after the start, so that the store's answer comes when
        // Answer is called and the Restoring state can be seen before it.
        adapter.SetStoreExtension(restorer);

        var restore = store.Sdk.Restore();
        if (storeManages is { } managed)
        {
            Assert.Equal(EnginePurchasingSdkState.Restoring, store.Sdk.State.Value);
            restorer.Answer(managed);
        }

        // Reason is null for a pending promise too, so in the successful case it is the Ready
        // state below that shows the restore has ended.
        Assert.Equal(failure, restore.Reason()?.Message);
        Assert.Equal(EnginePurchasingSdkState.Ready, store.Sdk.State.Value);
    }

    [Fact]
    public void Products_fetched_later_are_found_by_their_store_id()
    {
        using var rig = new EngineRig();
        var store = new StoreStack(rig);
        var resolver = new CountingHouse.Services.Store.Products.ProductDataResolver(store.Sdk);
        store.Sdk.Initialize(store.Game, StoreStack.Catalog("gold_small"));
        // The start was asked for but the rig has not stepped, so the resolver finds nothing yet,
        // not even a product in the catalog.
        Assert.False(resolver.TryGetProductByStoreId("gold_small", out _));
        rig.Step();
        Assert.False(resolver.TryGetProductByStoreId("gold_large", out _));

        // The catalog mixes a product the store already has with a new one, and the fetch for the
        // new one needs a step.
        var added = store.Sdk.AddProducts(StoreStack.Catalog("gold_small", "gold_large"));
        rig.Step();
        Assert.True(added.IsResolved());
        Assert.True(resolver.TryGetProductByStoreId("gold_large", out var product));
        Assert.Equal("$1.00", product.Metadata.LocalizedPriceString);
        // Nothing new is asked for here, so the promise is resolved without another step.
        Assert.True(store.Sdk.AddProducts(StoreStack.Catalog("gold_large")).IsResolved());
    }

    /// <summary>
    /// Counts how often it is asked and settles at once: with the given verdict, or with a
    /// rejection when the verdict is null.
    /// </summary>
    private sealed class Validator(int order, bool? verdict) : IStorePurchaseValidator
    {
        public int Asked { get; private set; }
        public int ExecutionOrder => order;

        public IPromise<bool> Validate(PurchaseValidationDto dto)
        {
            Asked++;
            return verdict is { } isValid
                ? Promise.Resolve(isValid)
                : Promise.Reject<bool>(new InvalidOperationException("The validator broke"));
        }
    }

    /// <summary>The local store under a name that says it can restore.</summary>
    private sealed class RestoringStore : AbstractStoreAdapter
    {
        public override string Name => GooglePlayStore.StoreName;
        public override bool CanRestorePurchases => true;
    }

    /// <summary>
    /// Plays both the extension provider and the restorer it returns, whatever the store name, and
    /// keeps the callback until the test calls Answer.
    /// </summary>
    private sealed class Restorer : IStoreExtensionProvider, ITransactionRestorer
    {
        private Action<bool>? _onDone;

        public ITransactionRestorer GetRestorer(string storeName) => this;

        public void RestoreTransactions(Action<bool> onDone) => _onDone = onDone;

        /// <summary>
        /// Needs an earlier RestoreTransactions call, since the callback is null until then.
        /// </summary>
        public void Answer(bool managed) => _onDone!(managed);
    }
}
