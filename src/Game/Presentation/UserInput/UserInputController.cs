using CountingHouse.Game.BusinessMode.Switching;

namespace CountingHouse.Game.Presentation.UserInput;

public sealed class UserInputController(
    UserInputView view,
    IUserInputModel model,
    IBusinessModeSwitchConfig config,
    IDisposer disposer
) : IInitializable
{
    public void Initialize() =>
        model
            .ProcessWorldInput.Subscribe(inBank =>
                view.InputLayerMask = inBank ? config.DefaultPhysicsMask : config.BusinessModePhysicsMask
            )
            .AddTo(disposer);
}
