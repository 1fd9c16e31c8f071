using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.World.Map;

public sealed class OpenMapPanelView : SingleTextLocalizableButtonView, IInjectableView
{
    public static Widget Build()
    {
        var view = new OpenMapPanelView { ButtonText = Term(LocaKeys.MapPanelTitle) };
        var content = Column(Icon("map", 34), Text(view.Label, TextStyle.Small));
        return MenuButton(view.Button, Tone.Navigate, content).Sized(64, 64).With(view);
    }

    public void Inject(OpenMapPanelController controller) => controller.SetView(this);
}

public sealed class OpenMapPanelController(IMapPanelModel model)
    : AbstractDisposableFeature,
        IInjectableViewController<OpenMapPanelView>
{
    public void SetView(OpenMapPanelView view) =>
        view.Button.OnClickAsObservable().Subscribe(model.Open).AddTo(Disposer);
}
