using CountingHouse.App.Scenes;

namespace CountingHouse.Game.Shell.Languages;

public sealed class LanguagePanelItemController : AbstractDisposableFeature
{
    public LanguagePanelItemController(
        Language language,
        Node parent,
        IViewFactory<LanguagePanelItemView> views,
        ILanguageService languages,
        ISceneManagementService scenes
    )
    {
        var view = views.Instantiate(Disposer, parent);
        view.ButtonText.Text = LocalizationService.LanguageLabel(language);
        view.SelectButton.OnClickAsObservable().Subscribe(Pick).AddTo(Disposer);
        languages.CurrentLanguage.Subscribe(current => view.SetIsSelectedLanguage(current == language)).AddTo(Disposer);

        void Pick()
        {
            languages.SetLanguage(language);
            // Most texts are set once, as their screen is built.
            scenes.ReloadGame();
        }
    }

    public sealed class Factory
        : CustomFactory<Language, Node, LanguagePanelItemController, LanguagePanelItemController>;
}
