/*
 * Builds the button that opens the map and connects its clicks to the map model. Injection gives
 * the view its controller, and the view hands itself back for the subscription.
 */
using CountingHouse.Game.World.Features;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.World.Map;

public sealed class OpenMapPanelView : SingleTextLocalizableButtonView, IInjectableView
{
    /// <summary>Appears with the quests, which is when the player first hears of other banks.</summary>
    public static Widget Build()
    {
        var view = new OpenMapPanelView { ButtonText = Term(LocaKeys.MapPanelTitle) };
        var content = Column(Icon("map", 34), Text(view.Label, TextStyle.Small));
        var button = MenuButton(view.Button, Tone.Navigate, content).Sized(64, 64).With(view);
        return Overlay(button).With(new FeatureUnlockView(FeatureId.Quests) { UnlockedObjects = [button] });
    }

    public void Inject(OpenMapPanelController controller) => controller.SetView(this);
}

public sealed class OpenMapPanelController(IMapPanelModel model)
    : AbstractDisposableFeature,
        IInjectableViewController<OpenMapPanelView>
{
    /// <summary>
    /// Each call adds a subscription that lasts until the controller is disposed, so a view must be
    /// set once or a click opens the map repeatedly.
    /// </summary>
    public void SetView(OpenMapPanelView view) =>
        view.Button.OnClickAsObservable().Subscribe(model.Open).AddTo(Disposer);
}
