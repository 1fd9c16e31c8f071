/*
 * Opens and closes the panel for choosing a manager, driven by the selected slot: a slot opens it
 * and null closes it. Each opening lists the managers available for that slot.
 */
using CountingHouse.Game.Managers.Promotion;

namespace CountingHouse.Game.Managers.Panels.Promotion;

public sealed class ManagerPromotionManagerSelectionPanelController
    : PanelController<ManagerPromotionManagerSelectionPanelView>
{
    private readonly IManagerPromotionPanelModel _model;
    private readonly IManagerPromotionSelectionModel _selection;
    private readonly ManagerPromotionManagerSelectionSlotController.Factory _candidates;
    private readonly ICustomLifecycle _lifecycle;

    public ManagerPromotionManagerSelectionPanelController(
        IViewFactory<ManagerPromotionManagerSelectionPanelView> viewFactory,
        IManagerPromotionPanelModel model,
        IManagerPromotionSelectionModel selection,
        ManagerPromotionManagerSelectionSlotController.Factory candidates,
        ICustomLifecycle lifecycle,
        IPanelControllerDependenciesProvider dependencies
    )
        : base(viewFactory, dependencies, OpenPanelType.OnTop)
    {
        (_model, _selection, _candidates, _lifecycle) = (model, selection, candidates, lifecycle);
        // Subscribed in the constructor, not in InitializeView, because this is what opens the
        // panel in the first place.
        selection.Selected.Subscribe(Follow).AddTo(Disposer);
    }

    protected override void InitializeView() { }

    protected override void OnOpen()
    {
        // Clears the candidates of an earlier opening before the slot is checked, so without a
        // slot the list stays empty.
        _lifecycle.Reset();
        if (_selection.Selected.Value is not { } slot)
            return;
        foreach (var candidate in _model.GetAvailableManagers(slot))
            _candidates.Create(View.ManagerContainer.Content, candidate, _lifecycle);
    }

    protected override void OnClose()
    {
        _lifecycle.Reset();
        // Without this the closed panel's slot would stay selected. The null also reaches Follow,
        // which then asks for a close only if the panel is open.
        _selection.Select(null);
    }

    private void Follow(IManagerSlotModel? slot)
    {
        if (slot is not null)
            Open();
        else
            CloseIfOpen();
    }
}
