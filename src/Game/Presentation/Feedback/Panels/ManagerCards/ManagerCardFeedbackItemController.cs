/*
 * Fills one pooled card view with a drawn manager when constructed, then waits for ShowManager to
 * play its reveal. The panel's controller creates one per card through the Factory and passes its
 * own lifecycle as the disposer, so the view is held only as long as that lifecycle runs.
 */
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Looks;

namespace CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;

/// <summary>One card of a reveal, on a view that goes back to its pool with the show.</summary>
public sealed class ManagerCardFeedbackItemController
{
    private readonly ManagerCardFeedbackItemView _view;

    public ManagerCardFeedbackItemController(
        ManagerCardFeedbackDto card,
        Widget parent,
        IDisposer disposer,
        IViewPool<ManagerCardFeedbackItemView> views,
        IManagerCollectionModel managers,
        IManagerConfig config
    )
    {
        _view = views.Spawn(disposer, parent);
        var manager = managers.GetManager(card.ManagerId);
        var rarity = config.GetRaritySetting(manager.Rarity);
        _view.Character.Is(config.GetVisualSetting(card.ManagerId).ManagerSprite);
        _view.SpecialityIcon.Is(config.GetSpecialitySprite(manager.Speciality, true));
        _view.BackgroundGradient.Is(rarity.BackgroundGradient);
        _view.HighlightGradient.Is(rarity.ShineGradient);
        _view.Amount.Is(LocalizationService.XValueMinified(card.Amount));
        _view.ManagerName.Is(config.GetName(card.ManagerId));
        _view.SpecialityName.Is(config.GetSpecialtyName(manager.Speciality));
        // Productivity holds multipliers in which 1 means no gain, so 1 is taken off before
        // formatting: 1.25 goes in as 0.25.
        _view.Boost.From(manager.Productivity.Select(boost => LocalizationService.PlusFactorAsPercentage(boost - 1)));
        _view.RarityName.Is(config.GetRarityName(manager.Rarity));
        _view.RarityTone.Is(Rarities.Of(manager.Rarity));
        _view.ShowRarityForeground.Is(true);
    }

    /// <summary>
    /// The card's data is already in place by now, so this only starts the animation; the panel's
    /// controller calls it once the burst has finished.
    /// </summary>
    public void ShowManager() => _view.RevealAnimation.PlayAnimation();

    public sealed class Factory
        : CustomFactory<
            ManagerCardFeedbackDto,
            Widget,
            IDisposer,
            ManagerCardFeedbackItemController,
            ManagerCardFeedbackItemController
        >;
}
