/*
 * Gives testers control over the game's language and over how localized texts are shown. A
 * selected language is only held here until the store action sets it and reloads the game. The
 * other actions work at once, on the static localization service or on the service that cycles
 * through languages.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.App.Scenes;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>For checking that every screen holds its texts in every language.</summary>
public sealed class LocalizationCheatContainer : AbstractCheatContainer
{
    private const string Category = "Localization";

    public LocalizationCheatContainer(
        IDisposer disposer,
        ILanguageService languages,
        ICheatLocalizationLanguageCyclingService cycling,
        ISceneManagementService scenes
    )
        : base(disposer)
    {
        // Read once, as a starting choice. A later language change made elsewhere does not move
        // it.
        Language = languages.CurrentLanguage.Value;
        Value("Language", Category, 10, () => Language, language => Language = language);
        // Most texts are set as their screen is built, so the game is built again in the new language.
        Action(
            "StoreLanguage",
            Category,
            11,
            () =>
            {
                // The language must be set before the reload, or the screens would be built again
                // with the old one.
                languages.SetLanguage(Language);
                scenes.ReloadGame();
            },
            "Set Language in StoredSettings"
        );
        // This action and those below come in pairs that pass a fixed true or false and do not
        // flip a state, so a second click asks for the same thing again. The localization switches
        // are static and do not belong to this container.
        Action(
            "HideLocalizedTerms",
            Category,
            20,
            () => LocalizationService.SetIsEnabled(false),
            "Hide Localized Terms"
        );
        Action(
            "ShowLocalizedTerms",
            Category,
            21,
            () => LocalizationService.SetIsEnabled(true),
            "Show Localized Terms"
        );
        Action(
            "EnableLongestTerms",
            Category,
            22,
            () => LocalizationService.SetUseLongestTerm(true),
            "Enable Use Longest Terms"
        );
        Action(
            "DisableLongestTerms",
            Category,
            23,
            () => LocalizationService.SetUseLongestTerm(false),
            "Disable Use Longest Terms"
        );
        Action("ShowLocalizedHighlight", Category, 24, () => LocalizationService.SetHighlight(true));
        Action("HideLocalizedHighlight", Category, 25, () => LocalizationService.SetHighlight(false));
        // Reads and writes the cycling service itself. No copy is held here, so the value shown is
        // the one in use.
        Value(
            "SecondsPerCycle",
            Category,
            30,
            () => cycling.SecondsPerChange,
            seconds => cycling.SecondsPerChange = seconds
        );
        Action("EnableLanguageCycling", Category, 31, () => cycling.SetRotation(true), "Enable Terms Rotation");
        Action("DisableLanguageCycling", Category, 32, () => cycling.SetRotation(false), "Disable Terms Rotation");
    }

    /// <summary>The language for the next action; the current one at first.</summary>
    public Language Language { get; private set; }
}
