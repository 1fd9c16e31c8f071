using CountingHouse.Game.Tutorials.Arrow;

namespace CountingHouse.Game.Presentation.UserInput;

public interface IUserInputModel
{
    /// <summary>False while the business mode has the pointer in place of the bank.</summary>
    IReadOnlyReactiveProperty<bool> ProcessWorldInput { get; }
    IReadOnlyReactiveProperty<bool> IsEnabled { get; }
    void ToggleWorldInput(bool canInteract);

    /// <summary>Undoes any number of <see cref="Disable"/> calls.</summary>
    void Enable();

    /// <summary>Leaves the player only what the tutorial's arrow points at.</summary>
    void Disable();
}

public sealed class UserInputModel(ITutorialArrowModel arrow) : IUserInputModel
{
    private readonly ReactiveProperty<bool> _processWorldInput = new(true);
    private readonly ReactiveProperty<bool> _isEnabled = new(true);

    public IReadOnlyReactiveProperty<bool> ProcessWorldInput => _processWorldInput;

    public IReadOnlyReactiveProperty<bool> IsEnabled => _isEnabled;

    public void ToggleWorldInput(bool canInteract) => _processWorldInput.Value = canInteract;

    public void Enable() => Toggle(true);

    public void Disable() => Toggle(false);

    private void Toggle(bool isEnabled)
    {
        _isEnabled.Value = isEnabled;
        arrow.ToggleInput(isEnabled);
    }
}
