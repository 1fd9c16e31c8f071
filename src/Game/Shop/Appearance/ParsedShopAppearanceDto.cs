/*
 * Carries an offer's look as immutable records, with texts, images and enum values already
 * resolved from the feed, so that a screen needs no parsing of its own. A null text or image means
 * that there is none to show.
 */
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Services.RemoteShop.Images;
using CountingHouse.Services.RemoteShop.Texts;

namespace CountingHouse.Game.Shop.Appearance;

/// <summary>How an offer looks, ready to be shown. <see cref="Zero"/> stands for one that did not parse.</summary>
public sealed record ParsedShopAppearanceDto(
    OfferDisplayType OfferDisplayType,
    IMultiLanguageString? OfferName,
    IRemoteAsset? HighlightImage,
    IRemoteAsset? PopupImage,
    IMultiLanguageString? OfferDescription,
    int ValueFactor,
    int DiscountPercentage,
    OfferBannerContentType BannerContentType,
    IMultiLanguageString? BannerText,
    OfferBadgeColorType BadgeColorType,
    IMultiLanguageString? BadgeText,
    RewardFeedbackType FeedbackType,
    ParsedOfferBubbleDto BubbleDto
)
{
    /// <summary>
    /// Stands in where the payload gave no DTO. Its name is null, so a screen that may receive it
    /// must cope with that.
    /// </summary>
    public static readonly ParsedShopAppearanceDto Zero = new(
        OfferDisplayType.SingleItem,
        null,
        null,
        null,
        null,
        0,
        0,
        OfferBannerContentType.None,
        null,
        OfferBadgeColorType.None,
        null,
        RewardFeedbackType.Silent,
        ParsedOfferBubbleDto.None
    );
}

public sealed record ParsedOfferBubbleDto(bool ShowBubble, IRemoteAsset? Image, int Priority)
{
    /// <summary>
    /// With ShowBubble false the bubble list filters the offer out, so the null image and the
    /// priority are not used there.
    /// </summary>
    public static readonly ParsedOfferBubbleDto None = new(false, null, 0);
}
