/*
 * Hands the injected language service and term data to the static LocalizationService, whose
 * lookups then follow the current language.
 */
namespace CountingHouse.App.Localization;

public sealed class LocalizationServiceInitializer(ILanguageService languageService, ILocalizationData localizationData)
    : IInitializable
{
    public void Initialize() => LocalizationService.Initialize(languageService, localizationData);
}
