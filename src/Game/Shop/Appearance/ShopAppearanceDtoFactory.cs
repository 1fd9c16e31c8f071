using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Texts;
using CountingHouse.Services.RemoteShop.Utilities;
using CountingHouse.Services.RemoteShop.Validation;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Game.Shop.Appearance;

/// <summary>Refuses an offer whose card could not be drawn: one without a layout or a name.</summary>
public sealed class ShopAppearanceDtoFactory : IAppearanceBackendDtoValidator
{
    public IEnumerable<RemoteShopDtoParsingException> GetParsingExceptions(JToken? appearance)
    {
        try
        {
            Validate(FeedJson.ParseContent<ShopAppearanceBackendDto>(appearance));
            return [];
        }
        catch (Exception failure)
        {
            return [new($"Couldn't parse appearance, failed with error {failure.Message}")];
        }
    }

    private static void Validate(ShopAppearanceBackendDto appearance)
    {
        if (appearance.OfferName is not { } name)
            throw new InvalidOperationException("OfferName localization string was not provided!");
        if (!Enum.IsDefined(name.ProviderType))
            throw new InvalidOperationException(
                $"OfferName localization provider type {(int)name.ProviderType} is invalid."
            );
        if (
            !UtilityExtensions.TryParseEnum<OfferDisplayType>(appearance.OfferDisplayType, out var display)
            || !Enum.IsDefined(display)
        )
            throw new InvalidOperationException($"OfferDisplayType of type {appearance.OfferDisplayType} is invalid.");
    }
}
