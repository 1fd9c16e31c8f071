using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Game.Shop.Panel.Sections;
using CountingHouse.Services.RemoteShop.Sections;

namespace CountingHouse.Game.Shop.Panel;

/// <summary>
/// The sections and their cards are made with the view and kept while it is closed: each follows its offers, so an
/// opening only moves the list back to its top.
/// </summary>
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

    protected override void InitializeView()
    {
        var ordered = collection.OrderedShopSections;
        foreach (var section in ordered)
            _sections[section] = sections.Create(section, View.ShopSectionContainer, Disposer);
        foreach (var section in ordered)
            _buttons[section] = buttons.Create(section, View.SectionButtonContainer, Disposer);

        // A section that comes back is spawned last, so all are moved back into priority order.
        ordered
            .Select(section => section.IsVisible.SkipLatestValueOnSubscribe().IfTrue())
            .Merge()
            .Subscribe(_ => ReorderSections())
            .AddTo(Disposer);
    }

    // A move, not a value to show: the shop opens at its top.
    protected override void OnOpen() => View.ShopSectionContainer.VerticalNormalizedPosition = 1;

    private void ReorderSections()
    {
        foreach (var section in collection.OrderedShopSections.Where(section => section.IsVisible.Value))
        {
            _sections[section].Reorder();
            _buttons[section].Reorder();
        }
    }
}
