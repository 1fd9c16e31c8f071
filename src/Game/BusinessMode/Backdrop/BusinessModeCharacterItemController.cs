/*
 * Connects one character of the backdrop to the assets model and the animation service. A single
 * stream of visibility drives both the view's activity and the choice of its animator, which
 * depends on the background behind it. Kind, id and view come through the factory.
 */
using CountingHouse.Game.BusinessMode.Animation;

namespace CountingHouse.Game.BusinessMode.Backdrop;

public interface IBusinessModeCharacterItemControllerFactory
    : IFactory<
        BusinessModeBackgroundDisplayAssetType,
        int,
        BusinessModeCharacterItemView,
        BusinessModeCharacterItemController
    >;

/// <summary>Shows its character while it is chosen, moving as its background has it move.</summary>
public sealed class BusinessModeCharacterItemController
{
    public BusinessModeCharacterItemController(
        BusinessModeBackgroundDisplayAssetType kind,
        int id,
        BusinessModeCharacterItemView view,
        IBusinessModeAssetsModel assets,
        IBusinessModeAssetsConfig config,
        IBusinessModeAnimationService animations,
        IDisposer disposer
    )
    {
        animations.RegisterAnimatorProvider(id, view);
        // Kind and id must both match: manager 2 stays hidden while auditor 2 is shown. Dropping
        // repeats matters because a second true would assign the animator again and restart the
        // character.
        var visible = assets
            .CurrentAssetType.CombineLatest(assets.CurrentCharacterId, (type, shown) => type == kind && shown == id)
            .DistinctUntilChanged();
        view.Visible.From(visible);
        // Runs when the character appears and when the background changes behind it. A background
        // of -1 means none is chosen, so no animator is looked up.
        visible
            .CombineLatest(assets.CurrentBackgroundId, (isVisible, background) => (isVisible, background))
            .Where(shown => shown.isVisible && shown.background >= 0)
            // A figure's animator takes a controller, not a stream.
            .Subscribe(shown => view.AnimatorController = config.GetBackgroundAnimator(shown.background))
            .AddTo(disposer);
    }

    public sealed class Factory
        : CustomFactory<
            BusinessModeBackgroundDisplayAssetType,
            int,
            BusinessModeCharacterItemView,
            BusinessModeCharacterItemController,
            BusinessModeCharacterItemController
        >,
            IBusinessModeCharacterItemControllerFactory;
}
