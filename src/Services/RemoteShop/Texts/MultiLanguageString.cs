/*
 * Turns a text description from the feed into an object that can be asked for its text in a given
 * language. The factory chooses the source by provider type: translations carried in the record,
 * or a key looked up through IShopLocalizationProvider at each call. A description it cannot use
 * gives null, so callers have to handle an absent text as well as a failed lookup.
 */
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Services.RemoteShop.Texts;

public interface IMultiLanguageString
{
    /// <param name="countryCode">A language code, such as "en".</param>
    bool TryGetLocalized(string countryCode, [NotNullWhen(true)] out string? localized);
}

public sealed class EmbeddedMultiLanguageString(IReadOnlyDictionary<string, string> translations) : IMultiLanguageString
{
    public bool TryGetLocalized(string countryCode, [NotNullWhen(true)] out string? localized)
    {
        if (translations.TryGetValue(countryCode, out localized))
            return true;
        // TryGetValue leaves null on a miss; the empty text replaces it.
        localized = "";
        return false;
    }
}

public sealed class LocalMultiLanguageString(string key, IShopLocalizationProvider provider, ILogger logger)
    : IMultiLanguageString
{
    public bool TryGetLocalized(string countryCode, [NotNullWhen(true)] out string? localized)
    {
        // An exception from the provider counts as a failed lookup: it is logged here and does not
        // reach the caller.
        try
        {
            if (provider.TryGetLocalized(key, countryCode, out localized))
                return true;
        }
        catch (Exception failure)
        {
            logger.Error($"Error when localizing '{key}' for language: '{countryCode}'", failure, []);
            localized = "";
            return false;
        }
        logger.Error($"Cannot localize '{key}' for language: '{countryCode}'", []);
        return false;
    }
}

public interface IMultiLanguageStringFactory
{
    IMultiLanguageString? Create(LocalizedStringDto? dto);
}

public sealed class MultiLanguageStringFactory(IShopLocalizationProvider provider, ILogger logger)
    : IMultiLanguageStringFactory
{
    public IMultiLanguageString? Create(LocalizedStringDto? dto)
    {
        switch (dto?.ProviderType)
        {
            // Only a null dto gets here, as the enum itself is not nullable. An offer without this
            // text is no error, so nothing is logged.
            case null:
                return null;
            // An empty dictionary does not match and falls to the next case, like a null one.
            case ProviderType.Embedded when dto.TranslationsList is { Count: > 0 } translations:
                return new EmbeddedMultiLanguageString(translations);
            case ProviderType.Embedded:
                logger.Error("Embedded provider was detected but TranslationsList was null", []);
                return null;
            case ProviderType.Local:
                // A missing key is passed on as an empty one; nothing is logged until a lookup
                // fails.
                return new LocalMultiLanguageString(dto.LocalKey ?? "", provider, logger);
            default:
                logger.Error("Invalid localization provider type {0} was detected.", dto.ProviderType);
                return null;
        }
    }
}
