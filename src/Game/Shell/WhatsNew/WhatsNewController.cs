/*
 * Opens the panel of unseen notes at start and fills it. Initialize asks the repository for new
 * notes, listens for the panel's closing and queues the panel. When the view is set up,
 * InitializeView spawns a message view for each note, and a language subscription writes the
 * texts. The arrows call Page, which reads the scroll offset and reveals a neighbour.
 */
using CountingHouse.Game.Tutorials;

namespace CountingHouse.Game.Shell.WhatsNew;

/// <summary>Shows the notes of an update once: they count as seen when the panel closes.</summary>
public sealed class WhatsNewController : PanelController<WhatsNewPanelView>, IInitializable
{
    private readonly IViewPool<WhatsNewUpdateMessageView> _messages;
    private readonly WhatsNewRepository _repository;
    private readonly ILocalizationService _texts;
    private readonly IPanelManagementService _panels;
    private readonly IUnaskedPanelQueue _unaskedPanels;
    private readonly ICustomLifecycle _panelLifecycle;
    private readonly List<(WhatsNewUpdateEntity Note, WhatsNewUpdateMessageView View)> _shown = [];

    public WhatsNewController(
        IViewFactory<WhatsNewPanelView> viewFactory,
        IPanelControllerDependenciesProvider dependencies,
        IViewPool<WhatsNewUpdateMessageView> messages,
        WhatsNewRepository repository,
        ILocalizationService texts,
        IPanelManagementService panels,
        IUnaskedPanelQueue unaskedPanels
    )
        : base(viewFactory, dependencies)
    {
        (_messages, _repository, _texts, _panels, _unaskedPanels) = (
            messages,
            repository,
            texts,
            panels,
            unaskedPanels
        );
        _panelLifecycle = new CustomLifecycle(Disposer);
    }

    public void Initialize()
    {
        // With nothing new, neither the subscription nor the panel request is made.
        if (_repository.NewUpdates.Count == 0)
            return;
        // Subscribed before the panel is queued, so its closing cannot be missed. A close while
        // the queue is held does not count, and the notes stay unseen.
        _panels
            .OnPanelClosed.Where(type => type == typeof(WhatsNewPanelView) && !_unaskedPanels.IsHeld.Value)
            .Subscribe(_ => _repository.MarkAllUpdatesAsSeen())
            .AddTo(Disposer);
        _unaskedPanels.Open<WhatsNewPanelView>(Open);
    }

    protected override void InitializeView()
    {
        // The reset comes first, because the spawned messages and the language subscription below
        // are tied to this lifecycle. _shown is cleared with it, so Page does not reach messages
        // of an earlier opening.
        _panelLifecycle.Reset();
        _shown.Clear();
        foreach (var note in _repository.NewUpdates)
        {
            var message = _messages.Spawn(_panelLifecycle);
            View.AddChild(message);
            _shown.Add((note, message));
        }
        // A single note leaves nothing to page to, so the arrows appear from two notes on.
        View.ScrollButtonsActive.Is(_shown.Count > 1);
        _texts
            .CurrentLanguage.Subscribe(_ =>
            {
                // The notes are kept beside their views so that a language change can translate
                // them again in place, without spawning anything.
                foreach (var (note, message) in _shown)
                    message.DisplayUpdateMessage(note.Translate(_texts, Theme.Bullets.Dash));
            })
            .AddTo(_panelLifecycle);

        View.ScrollLeftButton.OnClickAsObservable().Subscribe(_ => Page(-1)).AddTo(Disposer);
        View.ScrollRightButton.OnClickAsObservable().Subscribe(_ => Page(1)).AddTo(Disposer);
    }

    // The note in view is the one nearest to the list's offset.
    private void Page(int step)
    {
        var last = _shown.Count - 1;
        // One note takes 452 + 16 = 468 of the list. An offset of 500 gives about 1.07 and rounds
        // to note 1; the clamp keeps an offset beyond either end within the list.
        var inView = (int)
            Math.Clamp(
                MathF.Round(View.Scroll.Offset / (WhatsNewUpdateMessageView.Width + WhatsNewUpdateMessageView.Spacing)),
                0,
                last
            );
        // The second clamp stops at the ends: with three notes and the last in view, a step of 1
        // gives 3 and is brought back to 2.
        View.Scroll.Reveal(_shown[Math.Clamp(inView + step, 0, last)].View.Widget);
    }
}
