using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Game.Shop.Panel.Sections;
using CountingHouse.Services.RemoteShop.Sections;

namespace CountingHouse.Game.Shop.Panel;

/// <summary>
/// The sections and their buttons live while the shop is open: each opening makes them anew over the pooled views,
/// and closing ends them.
/// </summary>
public sealed class ShopPanelController : PanelController<ShopPanelView>
{
    private readonly IShopSectionControllerFactory _sectionFactory;
    private readonly IShopSectionScrollControllerFactory _buttonFactory;
    private readonly IRemoteShopSectionCollectionModel _collection;
    private readonly ICustomLifecycle _panelLifecycle;
    private readonly Dictionary<IRemoteShopSectionModel, IReorderableController> _sections = [];
    private readonly Dictionary<IRemoteShopSectionModel, IReorderableController> _buttons = [];

    public ShopPanelController(
        IViewFactory<ShopPanelView> viewFactory,
        IPanelControllerDependenciesProvider dependencies,
        IShopSectionControllerFactory sections,
        IShopSectionScrollControllerFactory buttons,
        IRemoteShopSectionCollectionModel collection
    )
        : base(viewFactory, dependencies, OpenPanelType.CloseTop)
    {
        (_sectionFactory, _buttonFactory, _collection) = (sections, buttons, collection);
        _panelLifecycle = new CustomLifecycle(Disposer);
    }

    protected override void InitializeView() { }

    protected override void OnOpen()
    {
        _panelLifecycle.Reset();
        // A move, not a value to show: the shop opens at its top.
        View.ShopSectionContainer.VerticalNormalizedPosition = 1;
        var ordered = _collection.OrderedShopSections;
        foreach (var section in ordered)
            _sections[section] = _sectionFactory.Create(section, View.ShopSectionContainer, _panelLifecycle);
        foreach (var section in ordered)
            _buttons[section] = _buttonFactory.Create(section, View.SectionButtonContainer, _panelLifecycle);

        // A section that comes back is spawned last, so all are moved back into priority order.
        ordered
            .Select(section => section.IsVisible.SkipLatestValueOnSubscribe().IfTrue())
            .Merge()
            .Subscribe(_ => ReorderSections())
            .AddTo(_panelLifecycle);
    }

    protected override void OnClose()
    {
        _panelLifecycle.Reset();
        _sections.Clear();
        _buttons.Clear();
    }

    private void ReorderSections()
    {
        foreach (var section in _collection.OrderedShopSections.Where(section => section.IsVisible.Value))
        {
            _sections[section].Reorder();
            _buttons[section].Reorder();
        }
    }
}
