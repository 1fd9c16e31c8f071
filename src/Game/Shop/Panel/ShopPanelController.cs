using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Game.Shop.Panel.Sections;
using CountingHouse.Services.RemoteShop.Sections;

namespace CountingHouse.Game.Shop.Panel;

/// <summary>The sections and their buttons exist while the shop is open; a close ends them and returns their views.</summary>
public sealed class ShopPanelController(
    IViewFactory<ShopPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IShopSectionControllerFactory sections,
    IShopSectionScrollControllerFactory buttons,
    IRemoteShopSectionCollectionModel collection
) : PanelController<ShopPanelView>(viewFactory, dependencies, OpenPanelType.CloseTop)
{
    private readonly Dictionary<IRemoteShopSectionModel, IReorderableController> _sections = [];
    private readonly Dictionary<IRemoteShopSectionModel, IReorderableController> _buttons = [];
    private readonly ICustomLifecycle _panel = new CustomLifecycle(dependencies.Disposer);

    protected override void InitializeView() { }

    protected override void OnOpen()
    {
        _panel.Reset();
        var ordered = collection.OrderedShopSections;
        foreach (var section in ordered)
            _sections[section] = sections.Create(section, View.ShopSectionContainer, _panel);
        foreach (var section in ordered)
            _buttons[section] = buttons.Create(section, View.SectionButtonContainer, _panel);

        // A section that comes back is spawned last, so all are moved back into priority order.
        ordered
            .Select(section => section.IsVisible.Skip(1).IfTrue())
            .Merge()
            .Subscribe(_ => ReorderSections())
            .AddTo(_panel);
        // A move, not a value to show: the shop opens at its top.
        View.ShopSectionContainer.VerticalNormalizedPosition = 1;
    }

    protected override void OnClose()
    {
        _panel.Reset();
        _sections.Clear();
        _buttons.Clear();
    }

    private void ReorderSections()
    {
        foreach (var section in collection.OrderedShopSections.Where(section => section.IsVisible.Value))
        {
            _sections[section].Reorder();
            _buttons[section].Reorder();
        }
    }
}
