/*
 * Lays out the manager panel as a page with a title, tab buttons and one scrolling column. That
 * column holds the content of both tabs, and the bound flags decide which of them is active. The
 * view only provides empty grids and labels; the cards, the title and the flags come from outside.
 */
using CountingHouse.Game.Managers.Panels.Assignment;
using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels;

/// <summary>The roster: owned managers above those still to find, and a second tab with every post.</summary>
public sealed class ManagerPanelView : PanelView
{
    /// <summary>
    /// Used by both grids, so five cards take two rows in either.
    /// </summary>
    public const int Columns = 4;

    public Label PanelTitleText { get; } = new();

    /// <summary>In the order of <see cref="ManagerPanelTab"/>.</summary>
    public TabNavigationView TabNavigationView { get; } =
        new(
            new TabButton(Term(LocaKeys.ManagerPanelTitleOverview), "managers"),
            new TabButton(Term(LocaKeys.ManagerPanelTitleAssignment), "desk")
        );

    /// <summary>
    /// Shared by both tabs, so its offset carries over from one to the other unless it is set back.
    /// </summary>
    public ScrollView Scroll { get; } = new();
    public Widget ManagerCollectionContainer { get; } = new("ManagerCollection");
    public Widget LockedManagersSection { get; } = new("LockedManagers");
    public Widget UnlockedManagerCollectionGrid { get; } = new("UnlockedGrid");
    public Widget LockedManagerCollectionGrid { get; } = new("LockedGrid");

    /// <summary>Holds the assignment areas with their slots.</summary>
    public Widget ManagerAssignmentOverviewContainer { get; } = new("ManagerAssignmentOverview");

    /// <summary>Which tab's content shows, and whether any manager is still to be had.</summary>
    public Bound<bool> ShowsCollection { get; } = new();
    /// <summary>
    /// Nothing here makes this the opposite of ShowsCollection; whoever binds the two has to keep
    /// them from being true together.
    /// </summary>
    public Bound<bool> ShowsAssignmentOverview { get; } = new();
    /// <summary>
    /// Governs the whole locked section, so its heading goes away with the grid once no manager is
    /// left to find.
    /// </summary>
    public Bound<bool> HasLockedManagers { get; } = new();

    /// <summary>
    /// Slot sets the column inside the container that carries the flag, so switching the container
    /// off hides everything in it: the idle cash line and both grids for the overview, and the
    /// heading with its grid for the locked section.
    /// </summary>
    public static PanelFrame Template(ManagerPanelView view) =>
        Page(
            view.PanelTitleText,
            view.TabNavigationView.Build(),
            ScrollColumn(
                view.Scroll,
                Slot(
                    view.ManagerCollectionContainer.ActiveWhile(view.ShowsCollection),
                    Column(
                            ManagerIdleCashStatsView.Build(),
                            view.UnlockedManagerCollectionGrid.AsGrid(Columns).Spaced(8),
                            Slot(
                                view.LockedManagersSection.ActiveWhile(view.HasLockedManagers),
                                Column(
                                        Heading(Term(LocaKeys.ManagerPanelLockedSection)),
                                        view.LockedManagerCollectionGrid.AsGrid(Columns).Spaced(8)
                                    )
                                    .Spaced(8)
                            )
                        )
                        .Spaced(12)
                ),
                view.ManagerAssignmentOverviewContainer.ActiveWhile(view.ShowsAssignmentOverview)
                    .AsColumn(ManagerAssignmentAreaView.BuildAll(forceVisible: true))
                    .Spaced(12)
            )
        ) with
        {
            Tone = Tone.Navigate,
            Icon = "managers",
            CloseAnchor = ArrowLocation.CloseManagersPanel,
        };
}
