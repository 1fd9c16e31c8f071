using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.MiniGame;

/// <summary>A further game that is not there yet: the button only says so.</summary>
public sealed class OpenMiniGamePanelView : SingleTextLocalizableButtonView, IInjectableView
{
    public static Widget Build()
    {
        var view = new OpenMiniGamePanelView { ButtonText = Term(LocaKeys.MiniGames) };
        var content = Column(Icon("trophy", 34), Text(view.Label, TextStyle.Small));
        return MenuButton(view.Button, Tone.Plum, content).Sized(64, 64).With(view);
    }

    public void Inject(OpenMiniGamePanelController controller) => controller.SetView(this);
}
