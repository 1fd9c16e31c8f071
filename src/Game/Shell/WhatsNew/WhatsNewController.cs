using CountingHouse.Game.Tutorials;

namespace CountingHouse.Game.Shell.WhatsNew;

/// <summary>Shows the notes of an update once: they count as seen when the panel closes.</summary>
public sealed class WhatsNewController(
    IViewFactory<WhatsNewPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IViewFactory<WhatsNewUpdateMessageView> messages,
    WhatsNewRepository repository,
    ILocalizationService texts,
    IPanelManagementService panels,
    IUnaskedPanelQueue unaskedPanels
) : PanelController<WhatsNewPanelView>(viewFactory, dependencies), IInitializable
{
    public void Initialize()
    {
        if (repository.NewUpdates.Count == 0)
            return;
        panels
            .OnPanelClosed.Where(type => type == typeof(WhatsNewPanelView) && !unaskedPanels.IsHeld.Value)
            .Subscribe(_ => repository.MarkAllUpdatesAsSeen())
            .AddTo(Disposer);
        unaskedPanels.Open<WhatsNewPanelView>(Open);
    }

    protected override void InitializeView()
    {
        var shown = new List<WhatsNewUpdateMessageView>();
        foreach (var update in repository.NewUpdates)
        {
            var message = messages.Instantiate(Disposer, View.UpdatesParent);
            var translated = texts.CurrentLanguage.Select(_ => update.Translate(texts, Dash));
            message.Header.Shows(translated.Select(note => note.Header));
            message.Version.Shows(translated.Select(note => note.Version));
            // As many points as the note has as the panel opens: a change of language builds the bank anew.
            var points = translated.Select(note => note.Lines.Split('\n'));
            var count = update.Translate(texts, Dash).Lines.Split('\n').Length;
            for (var index = 0; index < count; index++)
            {
                var at = index;
                var line = points.Select(all => all.ElementAtOrDefault(at) ?? "").Select(Split);
                var point = message.AddPoint();
                point.Bullet.Shows(line.Select(parts => parts.Bullet));
                point.Words.Shows(line.Select(parts => parts.Words));
            }
            shown.Add(message);
        }
        View.ScrollButtonsActive.Is(shown.Count > 1);

        // The note in view is the one nearest to the list's offset.
        int InView() =>
            (int)
                Math.Clamp(
                    MathF.Round(
                        View.Scroll.Offset / (WhatsNewUpdateMessageView.Width + WhatsNewUpdateMessageView.Spacing)
                    ),
                    0,
                    shown.Count - 1
                );
        void Page(int step) => View.Scroll.Reveal(shown[Math.Clamp(InView() + step, 0, shown.Count - 1)].Widget);
        View.ScrollLeftButton.OnClickAsObservable().Subscribe(_ => Page(-1)).AddTo(Disposer);
        View.ScrollRightButton.OnClickAsObservable().Subscribe(_ => Page(1)).AddTo(Disposer);
    }

    private static string Dash => Theme.Bullets.Dash;

    private static (string Bullet, string Words) Split(string line) =>
        line.StartsWith(Dash, StringComparison.Ordinal) ? (Dash, line[Dash.Length..].TrimStart()) : ("", line);
}
