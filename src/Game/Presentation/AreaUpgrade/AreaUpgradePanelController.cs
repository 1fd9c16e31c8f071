/*
 * Drives the area upgrade panel: it creates the sections, keeps the component list in step with
 * the selection and runs the two tabs. A tab click goes to the tab model first, and the view
 * follows the model's stream, so a tab chosen from elsewhere is shown the same way. The managers
 * tab also depends on a feature unlock and carries a notification. Subscriptions end with the
 * panel's Disposer, except the notification's, which is renewed for each area.
 */
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Presentation.AreaUpgrade.Details;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.Presentation.AreaUpgrade.Summary;
using CountingHouse.Game.Presentation.AreaUpgrade.Tiles;
using CountingHouse.Game.Presentation.AreaUpgrade.Visuals;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.Presentation.AreaUpgrade;

public sealed class AreaUpgradePanelController(
    IViewFactory<AreaUpgradePanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    ISelectedAreaComponentsModel selection,
    ISelectedAreaTabModel tabs,
    ComponentUpgradeInfoSectionController.Factory infoSections,
    SelectedComponentSectionController.Factory selectedSections,
    ComponentsSectionController.Factory listSections,
    IGameCameraController camera,
    AssignableSpotsModel spots,
    ICustomLifecycle areaLifecycle,
    IComponentSectionPanelVisualsConfig colors,
    IFeedbackBannerModel banner,
    IFeatureUnlockCollectionModel features
) : PanelController<AreaUpgradePanelView>(viewFactory, dependencies)
{
    private const int FrameDelayAmountForTabAnimation = 1;
    /// <summary>
    /// The enum's number doubles as the tab's position, so the enum must match the order in which
    /// the view builds its tabs.
    /// </summary>
    private const int ManagersTabIndex = (int)SelectedAreaTabType.ManagersTab;

    private TabNavigationView TabStrip => View.UpgradeAreaTabSelectionView;

    protected override void InitializeView()
    {
        InitializeTabs();
        infoSections.Create(View.InfoSectionView);
        selectedSections.Create(View.SelectedComponentSectionView, selection);
        var list = listSections.Create(View.ComponentsSectionView, selection);
        // A new area usually brings new components, so both changes are merged into one refresh
        // per frame. The refresh reads the current values of both instead of what the event
        // carried.
        selection
            .Area.MergeAsUnit(selection.Components)
            .OncePerFrame()
            .Subscribe(_ => list.UpdateItems(selection.Area.Value.Area, selection.Components.Value))
            .AddTo(Disposer);
    }

    /// <summary>
    /// Pairs with RestoreZoom in OnClose, which brings the camera back from any zooming done for
    /// the panel.
    /// </summary>
    protected override void OnOpen() => camera.StoreZoom(forceStore: false);

    protected override void OnClose()
    {
        camera.ReleaseTarget();
        selection.ResetSelectedComponent();
        camera.RestoreZoom();
    }

    private void InitializeTabs()
    {
        TabStrip.TabButtonSelectionAsObservable.Subscribe(SelectTab).AddTo(Disposer);
        // One stream feeds the tab's clickability, directly, and the view's lock icon, inverted.
        var assigning = features[FeatureId.ManagersAssignment].IsUnlocked;
        // The tab strip is a helper of the view's that takes a switch, not a stream.
        assigning.Subscribe(isUnlocked => TabStrip.SetInteractable(ManagersTabIndex, isUnlocked)).AddTo(Disposer);
        View.IsManagerAssignmentLocked.From(assigning.Select(isUnlocked => !isUnlocked));
        View.SetUpTabs(
            colors.GetTabTextColor(isSelected: true, isInactive: false),
            colors.GetTabTextColor(isSelected: false, isInactive: false),
            colors.GetTabTextColor(isSelected: false, isInactive: true),
            SelectedAreaTabType.UpgradesTab
        );
        selection.Area.Where(area => spots.TakesManagers(area.Area)).Subscribe(FollowNotification).AddTo(Disposer);
        // Waits one frame before following the model, so the upgrades tab set instantly above is
        // in place before the first animated selection.
        Frames
            .After(FrameDelayAmountForTabAnimation, FrameKind.EndOfFrame)
            .SelectMany(_ => tabs.Selected)
            .Subscribe(tab => View.SelectTab(tab, skipAnimation: false))
            .AddTo(Disposer);
        // While the tab is locked, a click on it selects nothing and shows the reputation level
        // needed instead.
        TabStrip.GetOnNonInteractableClickAsObservable(ManagersTabIndex).SubscribeBlind(ExplainLock).AddTo(Disposer);
    }

    private void SelectTab(int index) => tabs.Select((SelectedAreaTabType)index);

    private void ExplainLock() =>
        banner.ShowBanner(
            LocalizationService.ReachReputationLevel(ManagerUnlockConstants.ManagerAssignmentUnlockReputationLevel)
        );

    /// <summary>
    /// Shows a mark on the managers tab while the area has a free spot and another tab is open.
    /// With a free spot, the upgrades tab gives true and opening the managers tab gives false.
    /// </summary>
    private void FollowNotification(IPlayableAreaModel area)
    {
        // Drops the previous area's subscription; otherwise two areas would switch the same mark
        // against each other.
        areaLifecycle.Reset();
        spots
            .HasAssignableSpots(area.Area)
            .CombineLatest(tabs.Selected, (hasSpots, tab) => hasSpots && tab != SelectedAreaTabType.ManagersTab)
            .Subscribe(show => TabStrip.ToggleNotification(ManagersTabIndex, show))
            .AddTo(areaLifecycle);
    }
}
