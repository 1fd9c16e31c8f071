/*
 * Binds the services for languages and texts; LanguageService is NonLazy, so the starting language
 * is chosen even if nothing asks for the service.
 */
namespace CountingHouse.App.Localization;

public sealed class LocalizationInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<LocalizationImporter>().AsInterfaces();
        Bind<LocalizationServiceInitializer>().AsInterfaces();
        Bind<LanguageService>().AsInterfaces().NonLazy();
        Bind<ILocalizationService, LocalizationServiceObject>();
        Bind<LocalizationLanguageCyclingService>().AsInterfaces();
    }
}
