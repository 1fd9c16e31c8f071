using System.Diagnostics.CodeAnalysis;
using CountingHouse.Services.RemoteShop.Texts;

namespace CountingHouse.Game.Shop.Texts;

/// <summary>The game's own texts, in the selected language only.</summary>
public sealed class ShopLocalizationProvider(ILanguageService languages, ILogger logger) : IShopLocalizationProvider
{
    public bool TryGetLocalized(string locaKey, string countryCode, [NotNullWhen(true)] out string? localized)
    {
        var language = languages.CurrentLanguage.Value;
        if (!string.Equals(language.Tag, countryCode, StringComparison.Ordinal))
        {
            logger.Error($"Can't Localize '{locaKey}'", []);
            localized = "";
            return false;
        }
        // A key without a text is reported by the feed's text, which knows what it was asked for.
        localized = LocalizationService.GetTerm(language, locaKey);
        return localized.Length > 0;
    }

    public string LoadingDots() => LocalizationService.GetTerm(LocaKeys.Loading) + "...";
}
