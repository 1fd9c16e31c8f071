/*
 * Fills the language panel with its title and one item for each value of the language enum; the
 * items handle display and picking themselves, so a new enum value needs no change here.
 */
namespace CountingHouse.Game.Shell.Languages;

public sealed class LanguagePanelController(
    IViewFactory<LanguagePanelView> viewFactory,
    LanguagePanelItemController.Factory items,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<LanguagePanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView()
    {
        View.TitleText.Is(LocalizationService.GetTerm(LocaKeys.SwitchLanguage));
        foreach (var language in Enum.GetValues<Language>())
            items.Create(language, View.ItemParent);
    }
}
