namespace CountingHouse.Game.Shop.Appearance;

public interface IShopOfferConfig
{
    Tone GetTone(OfferBadgeColorType type);
}

/// <summary>The five colours an offer's badge may take.</summary>
public sealed class ShopOfferConfig : IShopOfferConfig
{
    private static readonly Dictionary<OfferBadgeColorType, Tone> Tones = new()
    {
        [OfferBadgeColorType.Green] = ShopLooks.Green,
        [OfferBadgeColorType.Red] = ShopLooks.Red,
        [OfferBadgeColorType.Blue] = ShopLooks.Blue,
        [OfferBadgeColorType.Yellow] = ShopLooks.Yellow,
        [OfferBadgeColorType.Purple] = ShopLooks.Purple,
    };

    public static bool IsKnown(OfferBadgeColorType type) => Tones.ContainsKey(type);

    public Tone GetTone(OfferBadgeColorType type) => Tones[type];
}
