/*
 * Gives the text colour and the background gradient of an offer's badge by its colour type. Both
 * getters read one dictionary made from a static list, which IsKnown reads too, so a new colour
 * needs an entry in that list alone.
 */
namespace CountingHouse.Game.Shop.Appearance;

public interface IShopOfferConfig
{
    /// <summary>
    /// A type without a mapping, such as None, makes both getters throw KeyNotFoundException;
    /// IsKnown tells beforehand.
    /// </summary>
    Color GetTextColor(OfferBadgeColorType type);
    Gradient GetBackgroundGradient(OfferBadgeColorType type);
}

public sealed record BadgeColorMapping(OfferBadgeColorType Type, Color TextColor, Gradient BackgroundGradient)
{
    /// <summary>
    /// The tone sets only the gradient, and the text is white for each colour.
    /// </summary>
    public static BadgeColorMapping Of(OfferBadgeColorType type, Tone tone) => new(type, Color.White, tone.Face);
}

/// <summary>The five colours an offer's badge may take.</summary>
public sealed class ShopOfferConfig : IShopOfferConfig
{
    private static readonly IReadOnlyList<BadgeColorMapping> Mappings =
    [
        BadgeColorMapping.Of(OfferBadgeColorType.Green, ShopLooks.Green),
        BadgeColorMapping.Of(OfferBadgeColorType.Red, ShopLooks.Red),
        BadgeColorMapping.Of(OfferBadgeColorType.Blue, ShopLooks.Blue),
        BadgeColorMapping.Of(OfferBadgeColorType.Yellow, ShopLooks.Yellow),
        BadgeColorMapping.Of(OfferBadgeColorType.Purple, ShopLooks.Purple),
    ];

    private Dictionary<OfferBadgeColorType, BadgeColorMapping>? _byType;

    /// <summary>
    /// Scans the list and not the dictionary, so it needs no instance.
    /// </summary>
    public static bool IsKnown(OfferBadgeColorType type) => Mappings.Any(mapping => mapping.Type == type);

    public Color GetTextColor(OfferBadgeColorType type) => Of(type).TextColor;

    public Gradient GetBackgroundGradient(OfferBadgeColorType type) => Of(type).BackgroundGradient;

    // Built on first use; two entries for one type fail here.
    private BadgeColorMapping Of(OfferBadgeColorType type) =>
        (_byType ??= Mappings.ToDictionary(mapping => mapping.Type))[type];
}
