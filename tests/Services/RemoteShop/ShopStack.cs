/*
 * Builds a whole remote shop for tests in a child scope of a running game, with its own feed, log,
 * network switch and savegame, while what it does not bind comes from the game. The constructor
 * first binds the models, then makes the condition cache, the offer validation and the mediator
 * out of that scope, and last starts the update model that carries offers from the feed into the
 * catalogue. Offer builds a feed entry from JSON, the indexer reads an offer back from the
 * catalogue, and the mediator buys it.
 */
using System.Diagnostics;
using System.Globalization;
using CountingHouse.App.Device;
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.Conditions;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Availability;
using CountingHouse.Services.RemoteShop.Availability.Conditions;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.RemoteShop.Images;
using CountingHouse.Services.RemoteShop.Purchasing;
using CountingHouse.Services.RemoteShop.Texts;
using CountingHouse.Services.RemoteShop.Utilities;
using CountingHouse.Services.RemoteShop.Validation;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Tests.Services.RemoteShop;

/// <summary>
/// A second shop beside the game's own, over a feed, a history and a log of its own: the game's currencies, items,
/// clock and network serve it.
/// </summary>
public sealed class ShopStack : IDisposable
{
    private readonly Container _scope;

    public RemoteShopBackendRepository Feed { get; }

    public ShopStack(Func<ShopStack, IReadOnlyList<IShopPurchaseStrategy>>? strategies = null)
    {
        // The property initializers below run before this body, so Game, Disposer, Log, Network
        // and Savegame exist already. Feed has to be set here because an initializer cannot read
        // Disposer.
        Feed = new(Disposer);
        _scope = Game.Scopes.Innermost.CreateChild();
        _scope.BindInstance<IDisposer>(Disposer);
        _scope.BindInstance<ILogger>(Log);
        // The shop's own connection hides the game's, so a test can take this shop offline and
        // leave the game online.
        _scope.BindInstance<INetworkConnectionProvider>(Network);
        _scope.Bind<RemoteShopLogger>().AsInterfaces();
        _scope.Bind<RemoteShopEventBus>().AsInterfaces();
        _scope.Bind<ShopPayloadParsingService>().AsInterfaces();
        _scope.Install<RemoteShopPersistenceInstaller>(Savegame);
        _scope.Bind<RemoteShopPurchaseHistoryModel>().AsInterfaces();
        _scope.Bind<ShopTransactionModel.Factory>().AsInterfacesAndSelf();
        _scope.Bind<PackageContentModel.Factory>().AsInterfacesAndSelf();
        _scope.Bind<PackagePurchaseModel.Factory>().AsInterfacesAndSelf();
        _scope.Bind<PackagePlacementModel.Factory>().AsInterfacesAndSelf();
        _scope.Bind<PackageAppearanceModel.Factory>().AsInterfacesAndSelf();
        _scope.Bind<PackageAvailabilityModel.Factory>().AsInterfacesAndSelf();
        _scope.Bind<ShopPackageModel.Factory>().AsInterfacesAndSelf();
        _scope.Bind<RemoteShopPackageCollectionModel>().AsInterfaces();
        _scope.Bind<ShopPurchaseRecorder>().AsInterfaces();
        _scope.BindInstance<IShopPurchaseMediator>(new LateMediator(this));

        // These factories are not bound in the scope, so Make builds each one and fills its
        // constructor from the scope. An offer condition whose factory is missing from this list
        // has no component here.
        Cache = new AvailabilityComponentCache(
            [
                Make<PurchaseTypeRealMoneyConstraintComponent.Factory>(),
                Make<PurchaseTypeInGameCurrencyConstraintComponent.Factory>(),
                Make<PurchaseTypeAdWatchConstraintComponent.Factory>(),
                Make<PurchaseTypeFreeConstraintComponent.Factory>(),
                Make<DefaultConstraintComponent.Factory>(),
                Make<NetworkConnectionConstraintComponent.Factory>(),
                Make<GlobalTimeConstraintComponent.Factory>(),
                Make<MaxAmountPackageOwnershipComponent.Factory>(),
                Make<DefaultContentOwnershipComponent.Factory>(),
                Make<TimeAfterPurchaseConstraintComponent.Factory>(),
            ],
            Get<IRemoteShopLogger>(),
            Disposer
        );
        // Package validation writes to this stack's Log, but the appearance factory gets the
        // game's logger. A test that expects an appearance error must therefore look in the game's
        // log, not in Log.
        Validation = new ShopPackageDtoFactory(
            new AvailabilityDtoFactory(new ImplicitAvailabilityConditionsResolver(), Cache),
            new ShopAppearanceDtoFactory(
                Game.Get<IShopPayloadParsingService>(),
                Game.Get<IMultiLanguageStringFactory>(),
                Game.Get<IRemoteAssetsProvider>(),
                Game.Get<ILogger>()
            ),
            Get<IShopPackageItemData>(),
            Log
        );
        // The strategies callback runs when Cache and Validation are set but Mediator is still
        // null, so it may resolve services from the stack but must not use the mediator. Without a
        // callback only the fallback and the free purchase are there.
        Mediator = new ShopPurchaseMediator(
            Get<IRemoteShopLogger>(),
            strategies?.Invoke(this)
                ?? [new FallbackPurchaseStrategy(), new FreePurchaseStrategy(Get<IShopPurchaseRecorder>())]
        );
        // This comes last because it takes Feed, Validation and the resolved Catalogue as they are
        // now; started earlier, it would be given a null Validation.
        new ShopContentUpdateModel(Feed, Validation, Catalogue, Disposer).Initialize();
    }

    public GameHarness Game { get; } = GameHarness.Start();
    public ShopLog Log { get; } = new();
    public Connection Network { get; } = new();
    public CompositeDisposer Disposer { get; } = new();
    public RemoteShopSavegame Savegame { get; } = new();
    public AvailabilityComponentCache Cache { get; }
    public ShopPackageDtoFactory Validation { get; }
    public ShopPurchaseMediator Mediator { get; }
    /// <summary>
    /// Resolved at each read, so it already works inside the constructor once the bindings above
    /// are made.
    /// </summary>
    public IRemoteShopPackageCollectionModel Catalogue => Get<IRemoteShopPackageCollectionModel>();
    public IRemoteShopPurchaseHistoryModel History => Get<IRemoteShopPurchaseHistoryModel>();
    public IRemoteShopEventBus Events => Get<IRemoteShopEventBus>();

    /// <summary>
    /// An offer missing from the catalogue, for instance one that validation refused, throws with
    /// its id, so the test fails at the lookup and names the offer.
    /// </summary>
    public IShopPackageModel this[string id] =>
        Catalogue.TryGet(id, out var offer) ? offer : throw new KeyNotFoundException(id);

    public T Get<T>() => _scope.Resolve<T>();

    /// <summary>
    /// Unlike Get, this needs no binding for T itself: it makes a new object and takes only the
    /// constructor arguments from the scope.
    /// </summary>
    public T Make<T>() => _scope.Instantiate<T>();

    /// <summary>
    /// The shop's objects go first, since they still use services of the game that the second line
    /// ends.
    /// </summary>
    public void Dispose()
    {
        Disposer.Dispose();
        Game.Dispose();
    }

    /// <summary>An offer of the feed; what is not given is a free offer of one gold, valid in every way.</summary>
    public static ShopPackageBackendDto Offer(
        string id,
        int version = 1,
        string purchaseType = "Free",
        string conditions = "{}",
        string sections = """[{ "SectionType": "chest" }]""",
        string items = """[{ "Id": 1, "Amount": 1 }]""",
        string? appearance = null,
        string productType = "Consumable",
        int currencyType = 1,
        int currencyAmount = 0
    ) =>
        FeedJson.ParseContent<ShopPackageBackendDto>(
            JToken.Parse(
                $$"""
                {
                  "OfferName": "{{id}}", "ProductType": "{{productType}}", "Items": {{items}},
                  "Placement": { "Sections": {{sections}} },
                  "Purchasing": { "PurchaseType": "{{purchaseType}}", "StoreId": "store_{{id}}", "CurrencyType": {{currencyType}}, "CurrencyAmount": {{currencyAmount}} },
                  "Appearance": {{appearance
                    ?? """{ "OfferDisplayType": "SingleItem", "OfferName": { "providerType": "embedded", "translationsList": { "en": "An offer" } } }"""}},
                  "Conditions": {{conditions}}
                }
                """
            )
        ) with
        {
            Id = id,
            Version = version,
        };

    /// <summary>The mediator is made after the catalogue's scope, which asks for it.</summary>
    private sealed class LateMediator(ShopStack stack) : IShopPurchaseMediator
    {
        /// <summary>
        /// Reads the property at the time of the call, so a purchase works only after the
        /// constructor has set Mediator.
        /// </summary>
        public IPromise Purchase(IShopPackageModel offer) => stack.Mediator.Purchase(offer);
    }

    /// <summary>
    /// Starts online; a test sets Connected to false to put the shop offline.
    /// </summary>
    public sealed class Connection : INetworkConnectionProvider
    {
        public ReactiveProperty<bool> Connected { get; } = new(true);
        public IReadOnlyReactiveProperty<bool> IsConnected => Connected;
    }
}

public sealed class ShopLog : ILogger
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    /// <summary>
    /// A new list at each read, so a list taken earlier does not change when more lines come in.
    /// </summary>
    public List<string> Errors => [.. Lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Message)];

    /// <summary>
    /// Formats only when values are given: "{0} failed" with "x" is kept as "x failed", while a
    /// message with braces and no values is kept as it is instead of throwing. The exception and
    /// the stack trace are dropped.
    /// </summary>
    public void Log(LogLevel level, string message, Exception? exception, object?[]? values, StackTrace? stackTrace) =>
        Lines.Add(
            (level, values is { Length: > 0 } ? string.Format(CultureInfo.InvariantCulture, message, values) : message)
        );

    /// <summary>
    /// Takes the errors before clearing, and clears lines of every level, so the next call reports
    /// only what came after this one.
    /// </summary>
    public List<string> TakeErrors()
    {
        var errors = Errors;
        Lines.Clear();
        return errors;
    }
}
