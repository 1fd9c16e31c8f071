/*
 * Keeps the view's pointer layers in step with the model: the default mask while world input is
 * processed, the business mode's mask otherwise.
 */
using CountingHouse.Game.BusinessMode.Switching;

namespace CountingHouse.Game.Presentation.UserInput;

public sealed class UserInputController(UserInputView view, IUserInputModel model, IBusinessModeSwitchConfig config)
    : IInitializable
{
    public void Initialize() =>
        view.InputLayerMask.From(
            model.ProcessWorldInput.Select(inBank =>
                inBank ? config.DefaultPhysicsMask : config.BusinessModePhysicsMask
            )
        );
}
