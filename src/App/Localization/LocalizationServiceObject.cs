/*
 * Joins the language service and the static text lookup in one interface. The language members
 * pass straight to the injected service, and no state is kept here.
 */
namespace CountingHouse.App.Localization;

public interface ILocalizationService : ILanguageService
{
    string GetTranslation(string termKey, params object[] formatValues);
}

/// <summary>The text lookup for those who take it by injection.</summary>
public sealed class LocalizationServiceObject(ILanguageService languageService) : ILocalizationService
{
    public Language DefaultLanguage => languageService.DefaultLanguage;

    public IReadOnlyReactiveProperty<Language> CurrentLanguage => languageService.CurrentLanguage;

    public string GetDeviceIsoLanguageCode() => languageService.GetDeviceIsoLanguageCode();

    public void SetLanguage(Language language) => languageService.SetLanguage(language);

    /// <summary>
    /// The static lookup uses the language service given to its Initialize, not the one injected
    /// here, so both must be the same for the text to match CurrentLanguage.
    /// </summary>
    public string GetTranslation(string termKey, params object[] formatValues) =>
        LocalizationService.GetTerm(termKey, formatValues);
}
