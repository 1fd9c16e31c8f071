using CountingHouse.Services.RemoteShop.Texts;

namespace CountingHouse.Game.Shop.Appearance;

/// <summary>How an offer looks, as the feed writes it. Keys match in any letter case; only the first two are required.</summary>
public sealed record ShopAppearanceBackendDto
{
    public string? OfferDisplayType { get; init; }
    public LocalizedStringDto? OfferName { get; init; }
    public string? HighlightImageUrl { get; init; }
    public string? PopupImageUrl { get; init; }
    public LocalizedStringDto? OfferDescription { get; init; }
    public int ValueFactor { get; init; }
    public int DiscountPercentage { get; init; }
    public string? BannerContentType { get; init; }
    public LocalizedStringDto? BannerText { get; init; }
    public string? BadgeColorType { get; init; }
    public LocalizedStringDto? BadgeText { get; init; }
    public ShopAppearanceBubbleDto? Bubble { get; init; }
    public string? FeedbackType { get; init; }
}

public sealed record ShopAppearanceBubbleDto(string? ImageUrl, int Priority);
