/*
 * Keeps the current language and chooses it on construction: the stored one if that is a defined
 * value, otherwise the one that fits the machine's locale, and English where the machine cannot
 * show the choice. Changes go through SetLanguage, which updates the fonts, then the subscribers,
 * then the settings, so the choice made on construction is stored as well.
 */
using CountingHouse.App.Settings;

namespace CountingHouse.App.Localization;

public interface ILanguageService
{
    Language DefaultLanguage { get; }
    IReadOnlyReactiveProperty<Language> CurrentLanguage { get; }
    string GetDeviceIsoLanguageCode();
    void SetLanguage(Language language);
}

public sealed class LanguageService : AbstractDisposableFeature, ILanguageService
{
    private readonly IStoredSettings _settings;
    private readonly ReactiveProperty<Language> _currentLanguage;

    public LanguageService(IStoredSettings settings)
    {
        _settings = settings;
        _currentLanguage = new ReactiveProperty<Language>(DefaultLanguage).AddTo(Disposer);
        var stored = settings.Language;
        // A number that Language leaves out, such as 4, is not defined, so the locale decides
        // instead.
        var language = Enum.IsDefined(stored) ? stored : LanguageTags.ForLocale(EngineLoop.Current.Platform.Locale);
        // A language that this machine has no font for would show nothing at all.
        SetLanguage(LocalizationService.CanShow(language) ? language : DefaultLanguage);
    }

    public Language DefaultLanguage => Language.English;

    public IReadOnlyReactiveProperty<Language> CurrentLanguage => _currentLanguage;

    public string GetDeviceIsoLanguageCode() => EngineLoop.Current.Platform.Locale.Name.Replace('_', '-');

    public void SetLanguage(Language language)
    {
        // Subscribers set texts, which must already find this language's fonts.
        FontLibrary.Current.Locale = language.Tag;
        _currentLanguage.Value = language;
        _settings.Language = language;
    }
}
