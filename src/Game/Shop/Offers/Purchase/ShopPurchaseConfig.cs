using CountingHouse.Services.RemoteShop;

namespace CountingHouse.Game.Shop.Offers.Purchase;

public interface IShopPurchaseConfig
{
    bool CanShowDiscount(ShopPurchaseType type);
    Gradient GetBackgroundGradient(ShopPurchaseType type);
    Color GetBevelColor(ShopPurchaseType type);
    Color GetTextColor(ShopPurchaseType type);
}

public sealed record ShopPurchaseTypeMapping(
    ShopPurchaseType Type,
    bool CanShowDiscount,
    Gradient BackgroundGradient,
    Color BevelColor,
    Color TextColor
)
{
    /// <summary>A button of the theme's tone, with white words outlined in it.</summary>
    public static ShopPurchaseTypeMapping Of(ShopPurchaseType type, bool canShowDiscount, Tone tone) =>
        new(type, canShowDiscount, tone.Face, tone.Lip, Color.White);
}

/// <summary>How a purchase button looks for each way of paying, and whether it may show a former price.</summary>
public sealed class ShopPurchaseConfig(IReadOnlyList<ShopPurchaseTypeMapping> shopPurchaseTypeMapping)
    : IShopPurchaseConfig
{
    // Money and currency buy; a video or a gift rewards, and was never asked a price that it could strike.
    public static readonly IReadOnlyList<ShopPurchaseTypeMapping> Shipped =
    [
        ShopPurchaseTypeMapping.Of(ShopPurchaseType.RealMoney, true, Tone.Confirm),
        ShopPurchaseTypeMapping.Of(ShopPurchaseType.InGameCurrency, true, Tone.Confirm),
        ShopPurchaseTypeMapping.Of(ShopPurchaseType.AdWatch, false, Tone.Reward),
        ShopPurchaseTypeMapping.Of(ShopPurchaseType.Free, false, Tone.Reward),
    ];

    private Dictionary<ShopPurchaseType, ShopPurchaseTypeMapping>? _byType;

    [Inject]
    public ShopPurchaseConfig()
        : this(Shipped) { }

    public bool CanShowDiscount(ShopPurchaseType type) => Of(type).CanShowDiscount;

    public Gradient GetBackgroundGradient(ShopPurchaseType type) => Of(type).BackgroundGradient;

    public Color GetBevelColor(ShopPurchaseType type) => Of(type).BevelColor;

    public Color GetTextColor(ShopPurchaseType type) => Of(type).TextColor;

    // Built on first use; two entries for one type fail here.
    private ShopPurchaseTypeMapping Of(ShopPurchaseType type) =>
        (_byType ??= shopPurchaseTypeMapping.ToDictionary(mapping => mapping.Type))[type];
}
