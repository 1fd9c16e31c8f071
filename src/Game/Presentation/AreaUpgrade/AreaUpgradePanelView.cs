/*
 * Builds the area upgrade sheet, with its header, two tab contents and tab strip, and switches
 * between the contents. Template supplies the manager slots and Layout assembles the sheet, with
 * or without tabs. The controller then sets colours through SetUpTabs and changes tabs through
 * SelectTab. Both contents exist from the start and lie over each other, so changing tabs only
 * shows one and hides the other.
 */
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Panels.Assignment;
using CountingHouse.Game.Presentation.AreaUpgrade.Details;
using CountingHouse.Game.Presentation.AreaUpgrade.Summary;
using CountingHouse.Game.Presentation.AreaUpgrade.Tiles;
using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.AreaUpgrade;

public sealed class AreaUpgradePanelView : PanelView
{
    private const float Height = 468;
    /// <summary>
    /// Added to the height only when the strip is shown: 468 + 60 = 528 with tabs, 468 without.
    /// </summary>
    private const float TabsHeight = 60;

    private readonly TabContentItem _upgrades = new(SelectedAreaTabType.UpgradesTab);
    private readonly TabContentItem _managers = new(SelectedAreaTabType.ManagersTab);
    private readonly Widget _managerAssignmentLock = Icon("lock", 26);

    /// <summary>
    /// Property initializers run before this body, so both buttons exist by now. Their order sets
    /// the tab indexes, which must match the numbers of SelectedAreaTabType.
    /// </summary>
    public AreaUpgradePanelView() => UpgradeAreaTabSelectionView = new(UpgradesTab, ManagersTab);

    public ComponentUpgradeInfoSectionView InfoSectionView { get; } = new();
    public SelectedComponentSectionView SelectedComponentSectionView { get; } = new();
    public ComponentsSectionView ComponentsSectionView { get; } = new();
    public TabNavigationView UpgradeAreaTabSelectionView { get; }
    public TabButton UpgradesTab { get; } = new(Term(LocaKeys.AreaTabUpgrades), "upgrade");
    public TabButton ManagersTab { get; } = new(Term(LocaKeys.AreaTabManagers), "managers");
    public ReactiveButton CloseButton { get; } = new();
    public ScrollView ManagerSlots { get; } = new();

    /// <summary>
    /// Starts unlocked until the controller binds it to the feature's state; the lock icon shows
    /// while it is true.
    /// </summary>
    public Bound<bool> IsManagerAssignmentLocked { get; } = new(false);

    /// <summary>
    /// Fills the second tab with the manager assignment areas in a scrolling column, so this route
    /// always yields a sheet with tabs.
    /// </summary>
    public static PanelFrame Template(AreaUpgradePanelView view) =>
        Layout(view, ScrollColumn(view.ManagerSlots, ManagerAssignmentAreaView.BuildAll(forceVisible: false)));

    /// <param name="managerSlots">The second tab's content. Without it the sheet has no tabs.</param>
    public static PanelFrame Layout(AreaUpgradePanelView view, Widget? managerSlots)
    {
        // Content must be placed in both tab items, even without manager slots, when an empty
        // column stands in, because SelectTab works on both.
        Column(view.SelectedComponentSectionView.Build(), view.ComponentsSectionView.Build())
            .With(view._upgrades.Content);
        (managerSlots ?? Column()).With(view._managers.Content);
        var tabs = view.UpgradeAreaTabSelectionView.Build();
        tabs.IsActive = managerSlots is not null;
        // The lock hangs on the tab's own button, so it moves with it, and the tutorial arrow is
        // anchored to the same widget.
        view.ManagersTab.Button.Widget.Holding(
                view._managerAssignmentLock.ActiveWhile(view.IsManagerAssignmentLocked).Pinned(Pin.Right, -8)
            )
            // Above it lie the tiles and below it the screen's edge; the arrow's swing lifts its tail on this side.
            .ArrowAnchor(ArrowLocation.AreaUpgradeManagerTab, from: ArrowFrom.Right);
        // Puts strip and contents into an agreed state before the first showing, with no animation
        // to be seen.
        view.SelectTab(SelectedAreaTabType.UpgradesTab, skipAnimation: true);

        var contents = Overlay(view._upgrades.Content.Widget, view._managers.Content.Widget).FlexTall();
        return Sheet(view.InfoSectionView.TitleText, contents, tabs) with
        {
            Icon = view.InfoSectionView.AreaIcon,
            Aside = view.InfoSectionView.Build(),
            Above = AreaStats.Build(),
            Height = tabs.IsActive ? Height + TabsHeight : Height,
            CloseButton = view.CloseButton,
            CloseAnchor = ArrowLocation.CloseUpgradeAreaPanel,
            // The title's row holds the sheet's progress; above the button there is only the bank.
            CloseAnchorFrom = ArrowFrom.Above,
        };
    }

    /// <summary>
    /// Moves only the strip, not the contents. They match if the given tab is the one Layout
    /// selected, as with the upgrades tab that the controller passes.
    /// </summary>
    public void SetUpTabs(
        Color selectedColor,
        Color unselectedColor,
        Color inactiveColor,
        SelectedAreaTabType selectedTab
    )
    {
        UpgradeAreaTabSelectionView.SetColors(selectedColor, unselectedColor, inactiveColor);
        UpgradeAreaTabSelectionView.InstantSelect((int)selectedTab);
    }

    /// <summary>
    /// Moves the strip and the contents together. For the managers tab, the managers item is shown
    /// and the upgrades item hidden, both with or without animation as asked.
    /// </summary>
    public void SelectTab(SelectedAreaTabType type, bool skipAnimation)
    {
        if (skipAnimation)
            UpgradeAreaTabSelectionView.InstantSelect((int)type);
        else
            UpgradeAreaTabSelectionView.Select((int)type);
        // Visits both items, since the one being left must be told to hide.
        foreach (var item in (ReadOnlySpan<TabContentItem>)[_upgrades, _managers])
            item.Show(item.Type == type, skipAnimation);
    }
}
