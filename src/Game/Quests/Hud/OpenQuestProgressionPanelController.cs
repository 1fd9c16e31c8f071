/*
 * Opens the milestone panel when the wrapped piece is tapped, and hides that piece once the
 * progression is finished. The click subscription lasts as long as the feature's disposer.
 */
using CountingHouse.Game.Quests.Milestones;

namespace CountingHouse.Game.Quests.Hud;

public sealed class OpenQuestProgressionPanelController(IOpenPanelService panels, IQuestProgressionModel progression)
    : AbstractDisposableFeature,
        IInjectableViewController<OpenQuestProgressionPanelView>
{
    public void SetView(OpenQuestProgressionPanelView view)
    {
        view.OpenButton.OnClickAsObservable()
            .Subscribe(_ => panels.OpenPanel<QuestProgressionPanelView>())
            .AddTo(Disposer);

        // The last milestone stays reached, and would pay again after each restart.
        view.IsVisible.From(progression.IsFinished.Select(isFinished => !isFinished));
    }
}
