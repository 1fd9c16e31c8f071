using System.Diagnostics.CodeAnalysis;
using CountingHouse.Services.RemoteShop.Texts;

namespace CountingHouse.Game.Shop.Texts;

/// <summary>The game's own texts, in the selected language only.</summary>
public sealed class ShopLocalizationProvider(ILanguageService languages, ILogger logger) : IShopLocalizationProvider
{
    public bool TryGetLocalized(string locaKey, string countryCode, [NotNullWhen(true)] out string? localized)
    {
        var language = languages.CurrentLanguage.Value;
        if (string.Equals(language.Tag, countryCode, StringComparison.Ordinal))
        {
            localized = LocalizationService.GetTerm(language, locaKey);
            if (localized.Length > 0)
                return true;
        }
        logger.Error($"Cannot localize '{locaKey}' for language: '{countryCode}'", []);
        localized = "";
        return false;
    }

    public string LoadingDots() => LocalizationService.GetTerm(LocaKeys.Loading) + "...";
}
