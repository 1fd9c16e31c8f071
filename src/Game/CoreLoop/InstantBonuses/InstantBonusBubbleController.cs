using CountingHouse.Game.Presentation.Hud.Bubbles;

namespace CountingHouse.Game.CoreLoop.InstantBonuses;

/// <summary>The side bar's bubble of an instant bonus: a tap opens its offer.</summary>
public sealed class InstantBonusBubbleController<TView>
    where TView : InstantBonusView
{
    public InstantBonusBubbleController(ISlidingBubbleView view, IOpenPanelService panels, IDisposer disposer) =>
        view.Button.OnClickAsObservable().Subscribe(_ => panels.OpenPanel<TView>()).AddTo(disposer);
}
