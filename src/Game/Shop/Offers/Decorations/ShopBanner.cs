/*
 * Shows a line of text across a card, either the offer's own words or a phrase made from its value
 * factor. The controller applies the appearance at creation and after each update until the
 * disposer ends. The content type decides both whether the banner is visible and where its text
 * comes from.
 */
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Services.RemoteShop.Catalogue;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Offers.Decorations;

/// <summary>A line across the card: the offer's own words, or how many times its price it is worth.</summary>
public sealed class ShopBannerView : Component
{
    /// <summary>
    /// Hidden by default, so a view whose controller has not yet run shows no empty strip.
    /// </summary>
    public Bound<bool> IsVisible { get; } = new(false);
    public Bound<string> BannerText { get; } = new("");

    public Widget Build() =>
        Slot(new Widget("Banner").With(this), Chip(BannerText, Tone.Danger)).ActiveWhile(IsVisible);
}

public interface IShopBannerControllerFactory
    : IFactory<ShopBannerView, IPackageAppearanceModel, IDisposer, ShopBannerController>;

public sealed class ShopBannerController
{
    public ShopBannerController(
        ShopBannerView view,
        IPackageAppearanceModel appearance,
        IDisposer disposer,
        IShopOfferAppearanceProvider appearances,
        ILogger logger
    )
    {
        // The parsed appearance is fetched afresh by package id each time, since the update signal
        // itself carries no data.
        appearance
            .OnUpdated.StartWith(Unit.Default)
            .Subscribe(_ => Show(appearances.GetDto(appearance.PackageId)))
            .AddTo(disposer);

        void Show(ParsedShopAppearanceDto dto)
        {
            view.IsVisible.Is(dto.BannerContentType != OfferBannerContentType.None);
            switch (dto.BannerContentType)
            {
                // Needs no text, as the line above has hidden the banner; the case is there to
                // keep None out of the error in default.
                case OfferBannerContentType.None:
                    break;
                // The factor goes into a localized phrase, so the wording and the place of the
                // number are up to the language.
                case OfferBannerContentType.ValueText:
                    view.BannerText.Is(LocalizationService.XValueBanner(dto.ValueFactor));
                    break;
                // The guard also unwraps the text. This case has to stand before the unguarded one
                // for the same type, which takes only what is left: custom text announced but not
                // supplied.
                case OfferBannerContentType.CustomText when dto.BannerText is { } text:
                    view.BannerText.Is(text.Localized());
                    break;
                case OfferBannerContentType.CustomText:
                    logger.Error("Trying to set custom offer banner text without providing text.");
                    break;
                // Reached by a content type that has no case here; a new type needs one that sets
                // the text.
                default:
                    logger.Error("No visuals are defined to handle offer banner type {0}", dto.BannerContentType);
                    break;
            }
        }
    }

    public sealed class Factory
        : CustomFactory<ShopBannerView, IPackageAppearanceModel, IDisposer, ShopBannerController, ShopBannerController>,
            IShopBannerControllerFactory;
}
