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
        // Without a font for its script, even the language's own name would show nothing; its tag still reads.
        var canShow = LocalizationService.CanShow(language);
        view.ButtonText.Shows(Streams.Return(canShow ? LocalizationService.LanguageLabel(language) : language.Tag));
        view.Note.Shows(Streams.Return(canShow ? "" : LocalizationService.GetTerm(LocaKeys.LanguageNeedsFont)));
        view.HasNote.Is(!canShow);
        view.IsAvailable.Is(canShow);
        languages.CurrentLanguage.Subscribe(UpdateCurrentLanguage).AddTo(Disposer);
        view.SelectButton.OnClickAsObservable().Subscribe(Pick).AddTo(Disposer);

        void UpdateCurrentLanguage(Language current) => view.SetIsSelectedLanguage(current == language);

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
