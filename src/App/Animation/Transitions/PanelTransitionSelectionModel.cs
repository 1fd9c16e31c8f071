/*
 * Names the kinds of panel transition and holds the selected one, which
 * MultiplePanelTransitionComponent looks up at each play.
 */
namespace CountingHouse.App.Animation.Transitions;

public enum PanelTransitionType
{
    Instant = 0,
    Scale = 10,
    ScaleMove = 11,
    SlideDown = 20,
}

public interface IPanelTransitionSelectionModel : ISelectionModel<PanelTransitionType>;

public sealed class PanelTransitionSelectionModel
    : AbstractSelectionModel<PanelTransitionType>,
        IPanelTransitionSelectionModel;
