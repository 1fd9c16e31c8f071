/*
 * Turns the feed's appearance JSON into a ParsedShopAppearanceDto and, separately, tells whether
 * such JSON is acceptable. GetParsingExceptions runs the checks in Validate and reports the first
 * that fails, while Create parses through the payload service and replaces unusable enum values
 * with defaults. Create does not run Validate, so the two paths must be kept in step by hand. Both
 * use the same English test, but a name that fails it is refused and an optional text is only
 * dropped.
 */
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Services.RemoteShop.Availability;
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Images;
using CountingHouse.Services.RemoteShop.Texts;
using CountingHouse.Services.RemoteShop.Utilities;
using CountingHouse.Services.RemoteShop.Validation;
using Newtonsoft.Json.Linq;
using UtilityExtensions = CountingHouse.Services.RemoteShop.Utilities.UtilityExtensions;

namespace CountingHouse.Game.Shop.Appearance;

public interface IShopAppearanceDtoFactory
{
    ParsedShopAppearanceDto Create(JToken? appearance);
}

/// <summary>
/// Refuses an offer whose card could not be drawn: one without a layout or a name, or whose name has no English to
/// fall back on. Optional texts that could never be shown are left out instead.
/// </summary>
public sealed class ShopAppearanceDtoFactory(
    IShopPayloadParsingService parsing,
    IMultiLanguageStringFactory texts,
    IRemoteAssetsProvider images,
    ILogger logger
) : IAppearanceBackendDtoValidator, IShopAppearanceDtoFactory
{
    /// <summary>
    /// Returns a failure instead of throwing it, whether it came from the parsing or from a check.
    /// There is at most one entry, because Validate stops at its first failure.
    /// </summary>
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

    public ParsedShopAppearanceDto Create(JToken? appearance)
    {
        // Callers get the shared empty look rather than null or an exception when the payload
        // yields no DTO.
        if (!parsing.ParsePayload<ShopAppearanceBackendDto>(appearance).TryGetValue(out var dto))
            return ParsedShopAppearanceDto.Zero;
        // The name goes to the text factory without the English test, which is applied to it in
        // Validate alone. A bubble block in the feed is itself the request for a bubble:
        // ShowBubble becomes true even when its image URL is empty, and Image is then null.
        return new(
            Parse(dto.OfferDisplayType, OfferDisplayType.SingleItem),
            texts.Create(dto.OfferName),
            Image(dto.HighlightImageUrl),
            Image(dto.PopupImageUrl),
            Optional(dto.OfferDescription, nameof(dto.OfferDescription)),
            dto.ValueFactor,
            dto.DiscountPercentage,
            Parse(dto.BannerContentType, OfferBannerContentType.None),
            Optional(dto.BannerText, nameof(dto.BannerText)),
            Parse(dto.BadgeColorType, OfferBadgeColorType.None),
            Optional(dto.BadgeText, nameof(dto.BadgeText)),
            FeedbackOf(dto.FeedbackType),
            dto.Bubble is { } bubble ? new(true, Image(bubble.ImageUrl), bubble.Priority) : ParsedOfferBubbleDto.None
        );
    }

    private static void Validate(ShopAppearanceBackendDto appearance)
    {
        if (appearance.OfferName is not { } name)
            throw new InvalidOperationException("OfferName localization string was not provided!");
        // Must precede the English test: an undefined provider type is not Embedded, so it would
        // otherwise pass that test unseen.
        if (!Enum.IsDefined(name.ProviderType))
            throw new InvalidOperationException(
                $"OfferName localization provider type {(int)name.ProviderType} is invalid."
            );
        // A name from another provider type passes without a look at its translations.
        if (name.ProviderType == ProviderType.Embedded && !HasEnglish(name))
            throw new InvalidOperationException("OfferName has no \"en\" translation to fall back on.");
        // Parsing can succeed for a number that has no member behind it, so IsDefined has to
        // confirm the result.
        if (
            !UtilityExtensions.TryParseEnum<OfferDisplayType>(appearance.OfferDisplayType, out var display)
            || !Enum.IsDefined(display)
        )
            throw new InvalidOperationException($"OfferDisplayType of type {appearance.OfferDisplayType} is invalid.");
    }

    // Shown texts fall back to English, so an embedded one without it would throw on screen.
    private static bool HasEnglish(LocalizedStringDto text) =>
        text.TranslationsList?.ContainsKey(MultiLanguageStringExtensions.Fallback) == true;

    /// <summary>
    /// Gives null, with a warning that names the key, for an embedded text without English. A null
    /// text does not match the pattern and goes on to the text factory as it is.
    /// </summary>
    private IMultiLanguageString? Optional(LocalizedStringDto? text, string key)
    {
        if (text is { ProviderType: ProviderType.Embedded } && !HasEnglish(text))
        {
            logger.Warning("{0} has no \"en\" translation and is left out.", key);
            return null;
        }
        return texts.Create(text);
    }

    /// <summary>
    /// A null or empty URL means no picture, and the provider is not asked.
    /// </summary>
    private IRemoteAsset? Image(string? url) => string.IsNullOrEmpty(url) ? null : images.GetRemoteAsset(url);

    // A number is taken as it is: a type that no presentation has pays out unseen, and the presentation says so.
    private static RewardFeedbackType FeedbackOf(string? text) =>
        UtilityExtensions.TryParseEnum<RewardFeedbackType>(text, out var value)
            ? value
            : RewardFeedbackType.SingleScreenAggregated;

    /// <summary>
    /// Stricter than FeedbackOf: a number without a member gives the fallback too, so the result is
    /// a defined value as long as the fallback is one.
    /// </summary>
    private static T Parse<T>(string? text, T fallback)
        where T : struct, Enum =>
        UtilityExtensions.TryParseEnum<T>(text, out var value) && Enum.IsDefined(value) ? value : fallback;
}
