using CountingHouse.App.Animation.Modular;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

/// <summary>The audit's line-up: its slots, how far their efficiency reaches, and the start.</summary>
public sealed class BusinessModeMiniGameOverviewPanelView : PanelView
{
    /// <summary>As many as the chapter with the most slots needs.</summary>
    public const int MostSlots = 5;

    private const int SeatsPerRow = 3;

    public ReactiveButton InfoButton { get; } = new();
    public ReactiveButton StartButton { get; } = new();
    public Slider ProgressBar { get; } = new();
    public Label ProgressBarText { get; } = new();

    /// <summary>Runs the bar and its figures from one total to the next.</summary>
    public BarFillingAnimationView ProgressBarAnimation { get; }

    /// <summary>The bar's fill, in the colours of a line-up that is short or enough.</summary>
    public Image ProgressBarFill { get; private set; } = null!;

    public Bound<bool> CanStart { get; } = new(false);

    /// <summary>How many seats the chapter's audit has: a display for each, the rest hidden.</summary>
    public Bound<int> Seats { get; } = new(0);

    public IReadOnlyList<BusinessModeMiniGameManagerDisplayView> ManagerDisplayViews { get; } =
    [.. Enumerable.Range(0, MostSlots).Select(_ => new BusinessModeMiniGameManagerDisplayView())];

    public BusinessModeMiniGameOverviewPanelView() =>
        ProgressBarAnimation = new(ProgressBar, ProgressBarText, new(Duration: 0.4f));

    public static PanelFrame Template(BusinessModeMiniGameOverviewPanelView view)
    {
        var bar = Bar(view.ProgressBar, Tone.Navigate, view.ProgressBarText);
        view.ProgressBarFill = view.ProgressBar.Fill!.Get<Image>();
        foreach (var (index, display) in view.ManagerDisplayViews.Index())
            display.ActiveWhile(view.Seats.Select(count => index < count));
        return Dialog(
            Term(LocaKeys.BusinessModeAuditPreparationHeader),
            Body(Term(LocaKeys.BusinessModeAssignManagers)),
            Card(Row(Icon("business", 28), Row(bar).Flex().With(view.ProgressBarAnimation)).Spaced(8)),
            // Centred rows, so that a chapter's few seats stand in the middle; hidden seats take no room.
            Column(
                    Row(view.ManagerDisplayViews.Take(SeatsPerRow).Select(BusinessModeMiniGameManagerDisplayView.Build))
                        .Spaced(12),
                    Row(view.ManagerDisplayViews.Skip(SeatsPerRow).Select(BusinessModeMiniGameManagerDisplayView.Build))
                        .Spaced(12)
                )
                .Spaced(12),
            Row(
                IconButton(view.InfoButton, "info", Tone.Navigate),
                Button(
                        view.StartButton.InteractableWhile(view.CanStart),
                        Term(LocaKeys.BusinessModeStartAudit),
                        Tone.Confirm
                    )
                    .Flex()
            )
        ) with
        {
            Tone = Tone.Navy,
            Icon = "business",
        };
    }
}
