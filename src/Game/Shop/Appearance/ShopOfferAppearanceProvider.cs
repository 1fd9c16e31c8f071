/*
 * Keeps the parsed looks in a dictionary keyed by package id, in step with the catalogue. The
 * constructor subscribes to the changes of the package list and, through StartWith, fills the
 * dictionary at once. Each rebuild also subscribes to every offer's own appearance updates, so a
 * changed look replaces one entry without a full rebuild. Lookups read the dictionary and parse
 * nothing.
 */
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Appearance;

public interface IShopOfferAppearanceProvider
{
    /// <summary>Only for an offer in the catalogue.</summary>
    ParsedShopAppearanceDto GetDto(string packageId);

    /// <summary>The look of an offer that may have gone, with the catalogue or on its own.</summary>
    bool TryGetDto(string packageId, out ParsedShopAppearanceDto dto);
}

/// <summary>Parses each offer's look once per record, so that the screens never read the feed's tree.</summary>
public sealed class ShopOfferAppearanceProvider
    : AbstractDisposableFeature,
        IShopOfferAppearanceProvider,
        IInitializable
{
    private readonly Dictionary<string, ParsedShopAppearanceDto> _dtos = new(StringComparer.Ordinal);
    private readonly IRemoteShopPackageCollectionModel _catalogue;
    private readonly IShopAppearanceDtoFactory _factory;
    /// <summary>
    /// Holds the subscriptions to the current offers' appearance updates, so that a rebuild can
    /// drop them while the catalogue subscription lives on in Disposer.
    /// </summary>
    private readonly ICustomLifecycle _perOffer;

    public ShopOfferAppearanceProvider(IRemoteShopPackageCollectionModel catalogue, IShopAppearanceDtoFactory factory)
    {
        (_catalogue, _factory) = (catalogue, factory);
        _perOffer = new CustomLifecycle(Disposer);
        var packages = catalogue.Packages;
        Observable
            .Merge(
                packages.ObserveAdd().AsUnit(),
                packages.ObserveRemove().AsUnit(),
                packages.ObserveReplace().AsUnit(),
                packages.ObserveMove().AsUnit(),
                packages.ObserveReset()
            )
            .StartWith(Unit.Default)
            .Subscribe(_ => Rebuild())
            .AddTo(Disposer);
    }

    /// <summary>
    /// Nothing is left to do here, since the constructor has already filled the dictionary.
    /// </summary>
    public void Initialize() { }

    /// <summary>
    /// Throws KeyNotFoundException for an id without an entry.
    /// </summary>
    public ParsedShopAppearanceDto GetDto(string packageId) => _dtos[packageId];

    public bool TryGetDto(string packageId, out ParsedShopAppearanceDto dto) => _dtos.TryGetValue(packageId, out dto!);

    private void Rebuild()
    {
        // The old subscriptions must go first, or an update of a removed offer could write its
        // entry back after the clearing.
        _perOffer.Reset();
        _dtos.Clear();
        foreach (var offer in _catalogue.Packages)
        {
            var appearance = offer.Appearance;
            // StartWith parses the look during the rebuild itself. The indexer overwrites, so of
            // two offers with one id the later parsed wins and nothing throws.
            appearance
                .OnUpdated.StartWith(Unit.Default)
                .Subscribe(_ => _dtos[offer.PackageId] = _factory.Create(appearance.Appearance))
                .AddTo(_perOffer);
        }
    }
}
