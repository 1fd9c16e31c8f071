/*
 * Fills the panel that sends the player on to the next bank, and opens the map on a click. Whether
 * a next stage exists is asked once, when the view is set up, and that answer decides the button's
 * state, its text and the hint together.
 */
using CountingHouse.Game.World;
using CountingHouse.Game.World.Map;

namespace CountingHouse.Game.Quests.NextBank;

public sealed class QuestNextBankPanelController(
    IViewFactory<QuestNextBankPanelView> viewFactory,
    IMapPanelModel map,
    IGameWorldModel world,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<QuestNextBankPanelView>(viewFactory, dependencies)
{
    protected override void InitializeView()
    {
        var hasNext = world.Stage.HasNextStage();
        View.NextBankButton.OnClickAsObservable().Subscribe(_ => map.OpenWithAnimation()).AddTo(Disposer);
        View.NextBankButton.InteractableWhile(Streams.Return(hasNext));
        View.NextBankButtonText.Shows(
            Streams.Return(LocalizationService.Localize(hasNext ? LocaKeys.Go : LocaKeys.ComingSoon))
        );
        View.Hint.Shows(
            Streams.Return(
                LocalizationService.Localize(hasNext ? LocaKeys.QuestNextBankHint : LocaKeys.QuestLastBankHint)
            )
        );
    }
}
