/*
 * Lays out the reputation page: level progress and flat cash on one card, and the grid of
 * customers below it. The nested views exist as soon as this view does, and Template only builds
 * their widgets. ReputationPanelController therefore binds to the very instances that are on
 * screen.
 */
using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.Reputation.Panel;

public sealed class ReputationPanelView : PanelView
{
    public CustomerSpawnRateView CustomerSpawnRate { get; } = new();
    public ReputationLevelProgressView LevelProgress { get; } = new();
    public Label FlatCashValue { get; } = new();
    public ReactiveButton CloseButton { get; } = new();

    public static PanelFrame Template(ReputationPanelView view) =>
        Page(
            Term(LocaKeys.Reputation),
            Card(
                view.LevelProgress.Build(),
                Divider(),
                StatRow(Term(LocaKeys.ReputationFlatCash), view.FlatCashValue).Padded(4, 0)
            ),
            Heading(Term(LocaKeys.ReputationCustomers)),
            view.CustomerSpawnRate.Build()
        ) with
        {
            Tone = Tone.Plum,
            Icon = "reputation",
            CloseButton = view.CloseButton,
            CloseAnchor = ArrowLocation.CloseReputationPanel,
            Backdrop = new(),
        };
}
