/*
 * Keeps one section's shortcut button in the given parent while that section is visible. Each
 * visibility change resets the lifecycle that holds the pooled view and its press handler, and a
 * press passes the section's id to the shared scroll model. Reorder works on the current view and
 * does nothing while there is none.
 */
using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Game.Shop.Sections;
using CountingHouse.Services.RemoteShop.Sections;

namespace CountingHouse.Game.Shop.Panel.Sections;

public interface IShopSectionScrollControllerFactory
    : IFactory<IRemoteShopSectionModel, Widget, IDisposer, IReorderableController>;

/// <summary>A section's button, shown while the section is.</summary>
public sealed class ShopSectionScrollController : IReorderableController
{
    private ShopSectionScrollView? _view;

    public ShopSectionScrollController(
        IRemoteShopSectionModel section,
        Widget parent,
        IDisposer disposer,
        IViewPool<ShopSectionScrollView> views,
        IShopSectionScrollModel scroll,
        IShopSectionConfig config
    )
    {
        var lifecycle = new CustomLifecycle(disposer);
        section
            .IsVisible.Subscribe(visible =>
            {
                lifecycle.Reset();
                if (!visible)
                    return;
                var view = _view = views.Spawn(lifecycle, parent);
                lifecycle.OnDisposal(() => _view = null);
                // The pooled button may have served another section, so id and icon are set on
                // each spawn.
                view.SetShopSectionId(section.Id);
                view.Icon = config.GetScrollButtonIcon(section.Id);
                // Tied to the spawn's lifecycle; a handler left on a reused button would still
                // scroll to the former section.
                view.Button.OnClickAsObservable()
                    .Subscribe(_ =>
                    {
                        view.PlayAnimation();
                        scroll.ScrollTo(section.Id);
                    })
                    .AddTo(lifecycle);
            })
            .AddTo(disposer);
    }

    public void Reorder() => _view?.Node.SetAsLastSibling();

    public sealed class Factory
        : CustomFactory<
            IRemoteShopSectionModel,
            Widget,
            IDisposer,
            IReorderableController,
            ShopSectionScrollController
        >,
            IShopSectionScrollControllerFactory;
}
