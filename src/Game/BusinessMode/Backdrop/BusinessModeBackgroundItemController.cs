/*
 * Ties one background's view to the id the assets model has chosen. The constructor turns each
 * chosen id into a comparison with its own and feeds that to the view, which is active only while
 * it is true. Id and view are arguments of the factory, as they differ for each background.
 */
namespace CountingHouse.Game.BusinessMode.Backdrop;

public interface IBusinessModeBackgroundItemControllerFactory
    : IFactory<int, BusinessModeBackgroundItemView, BusinessModeBackgroundItemController>;

/// <summary>Shows its background exactly while it is the chosen one.</summary>
public sealed class BusinessModeBackgroundItemController
{
    public BusinessModeBackgroundItemController(
        int id,
        BusinessModeBackgroundItemView view,
        IBusinessModeAssetsModel assets,
        IDisposer disposer
    ) => view.Visible.From(assets.CurrentBackgroundId.Select(shown => shown == id));

    public sealed class Factory
        : CustomFactory<
            int,
            BusinessModeBackgroundItemView,
            BusinessModeBackgroundItemController,
            BusinessModeBackgroundItemController
        >,
            IBusinessModeBackgroundItemControllerFactory;
}
