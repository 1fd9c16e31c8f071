using CountingHouse.App.Saving;
using CountingHouse.App.Time;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.RemoteShop.Purchasing;
using CountingHouse.Services.Store;
using CountingHouse.Services.Store.Transactions;

namespace CountingHouse.Services.RemoteShop.RealMoney;

/// <summary>
/// Buys through the store in two halves: starting a purchase records it, and the store's delivery, perhaps runs later,
/// pays it. A delivery is paid exactly once: one that was paid already is only confirmed again, one that nobody here
/// started is paid as a restored purchase, and the savegame is on the disk before the store hears that it was paid.
/// </summary>
public sealed class RealMoneyPurchaseStrategy : IShopPurchaseStrategy, IClientIapPurchaseProcessor
{
    private readonly IDisposer _disposer;
    private readonly IRemoteShopPurchaseHistoryModel _history;
    private readonly IShopPurchasePayoutProcessor _payout;
    private readonly IShopPayoutAvailability _payoutAvailability;
    private readonly IShopPurchaseIdGenerator _ids;
    private readonly IIapStoreService _store;
    private readonly IRemoteShopPackageCollectionModel _offers;
    private readonly IRemoteShopEventBus _events;
    private readonly IRemoteShopLogger _logger;
    private readonly IShopTimeService _clock;
    private readonly ISavegameScheduler _savegames;
    private readonly IClientIapPurchaseProcessorLocator _relay;

    public RealMoneyPurchaseStrategy(
        IDisposer disposer,
        IRemoteShopPurchaseHistoryModel history,
        IShopPurchasePayoutProcessor payout,
        IShopPayoutAvailability payoutAvailability,
        IShopPurchaseIdGenerator ids,
        IIapStoreService store,
        IRemoteShopPackageCollectionModel offers,
        IRemoteShopEventBus events,
        IRemoteShopLogger logger,
        IShopTimeService clock,
        ISavegameScheduler savegames,
        IClientIapPurchaseProcessorLocator relay
    )
    {
        (_disposer, _history, _payout, _payoutAvailability, _ids) = (
            disposer,
            history,
            payout,
            payoutAvailability,
            ids
        );
        (_store, _offers, _events, _logger, _clock, _savegames) = (store, offers, events, logger, clock, savegames);
        _relay = relay;
        relay.RegisterProcessor(this);
        disposer.OnDisposal(() => relay.DeregisterProcessor(this));
    }

    public ShopPurchaseType PurchaseType => ShopPurchaseType.RealMoney;

    public IPromise Process(IShopPackageModel offer)
    {
        var storeId = offer.Purchasing.StoreId;
        var request = new StorePurchaseRequest(_ids.CreateId(), storeId, storeId, _clock.UtcNow);
        if (_store.Purchase(request) is not { } transaction)
            return Promise.Reject(
                new InvalidOperationException("The store did not start the purchase. " + request.IdsToString())
            );

        _history.TryAdd(ToCreationRequest(transaction, transaction.PurchaseId, offer, isRestored: false), out _);
        return Promise.Resolve();
    }

    /// <summary>
    /// Waits a frame, so that a purchase is recorded before its delivery, and for a bank to pay into. One still waiting
    /// when the shop ends goes back to the relay, for the shop that comes next.
    /// </summary>
    public IPromise Process(StorePurchaseTransaction transaction) =>
        Promise.Create(resolver =>
        {
            Frames
                .Next()
                .SelectMany(_ => _payoutAvailability.CanPayOut.Where(canPayOut => canPayOut))
                .Take(1)
                .Subscribe(_ =>
                {
                    try
                    {
                        Deliver(transaction);
                    }
                    catch (Exception failure)
                    {
                        resolver.Reject(failure);
                        return;
                    }
                    resolver.Resolve();
                })
                .AddTo(_disposer);
            _disposer.OnDisposal(() =>
            {
                if (resolver.IsPending)
                    _relay.Process(transaction).Then(resolver.Resolve, resolver.Reject);
            });
        });

    private void Deliver(StorePurchaseTransaction transaction)
    {
        if (transaction.PurchaseMode is not (StorePurchaseMode.Default or StorePurchaseMode.Restore))
            throw new ArgumentException($"Cannot process PurchaseMode {transaction.PurchaseMode}");

        // The store delivers again whatever it did not hear confirmed, after a kill for instance.
        if (IsPaidAlready(transaction))
            return;

        IShopTransactionModel? started = null;
        if (transaction.PurchaseMode == StorePurchaseMode.Default)
            _history.TryGet(transaction.PurchaseId, out started);
        if (started is not null && !started.IsConsumed())
            PayOut(started, transaction);
        else
            // An entry that was paid for another delivery keeps its id.
            Restore(transaction, started is null ? PurchaseIdOf(transaction) : _ids.CreateId());
    }

    /// <summary>A purchase that no entry here waits for: made before a kill or a reset, or on another device.</summary>
    private void Restore(StorePurchaseTransaction transaction, string purchaseId)
    {
        var offer =
            _offers.Packages.FirstOrDefault(candidate => candidate.Purchasing.StoreId == transaction.ProductId)
            ?? throw new KeyNotFoundException(
                "Purchase Restore failed! No Package found. " + transaction.IdsToString()
            );

        if (offer.Purchasing.ProductType == StoreProductType.NonConsumable && offer.Availability.IsOwned.Value)
        {
            _logger.Warning(
                "Ignoring attempt to restore already owned non-consumable. "
                    + $"PackageId {offer.PackageId} | StoreId {offer.Purchasing.StoreId}"
            );
            return;
        }

        if (!_history.TryAdd(ToCreationRequest(transaction, purchaseId, offer, isRestored: true), out var entry))
            throw new ArgumentException(
                "Purchase Restore failed! Cannot create history entry. " + transaction.IdsToString()
            );
        PayOut(entry, transaction);
    }

    private void PayOut(IShopTransactionModel entry, StorePurchaseTransaction transaction)
    {
        entry.Consume(transaction.TransactionId, transaction.Receipt);
        _payout.Process(entry);
        if (_offers.TryGet(entry.PackageId, out var offer))
            _events.PublishPurchaseSuccess(offer);
        else
            // The offer may leave the catalogue while its purchase is in flight; what was bought is paid all the same.
            _logger.Error("Failed to publish event: No Package found with Id " + entry.PackageId);
        _savegames.SaveAll();
    }

    private bool IsPaidAlready(StorePurchaseTransaction transaction) =>
        transaction.TransactionId is { Length: > 0 } id
        && _history.All.Any(entry => entry.IsConsumed() && entry.StoreTransactionId.Value == id);

    /// <summary>A purchase started here keeps its id, so that a later delivery of it still finds its entry.</summary>
    private string PurchaseIdOf(StorePurchaseTransaction transaction) =>
        transaction.PurchaseMode == StorePurchaseMode.Default && transaction.PurchaseId.Length > 0
            ? transaction.PurchaseId
            : _ids.CreateId();

    private static ShopTransactionCreationRequest ToCreationRequest(
        StorePurchaseTransaction transaction,
        string purchaseId,
        IShopPackageModel offer,
        bool isRestored
    ) =>
        new(
            purchaseId,
            transaction.PurchasedAtUtc,
            // Set by the payout that consumes the entry, so that an entry is never consumed before it is paid.
            ConsumedAtUtc: DateTime.MinValue,
            offer,
            StoreTransactionId: transaction.TransactionId,
            StoreReceipt: transaction.Receipt,
            IsRestorePurchase: isRestored
        );
}
