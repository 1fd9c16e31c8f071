using CountingHouse.Services.RemoteShop.Texts;

namespace CountingHouse.Game.Shop.Texts;

public static class MultiLanguageStringExtensions
{
    public const string Fallback = "en";

    /// <summary>In the running language, else in English. The feed is checked to carry English for every name.</summary>
    public static string Localized(this IMultiLanguageString text)
    {
        if (text.TryGetLocalized(LocalizationService.Language.Tag, out var localized))
            return localized;
        if (text.TryGetLocalized(Fallback, out localized))
            return localized;
        throw new InvalidOperationException("No localization or fallback found");
    }
}
