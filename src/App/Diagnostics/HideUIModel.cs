/*
 * Holds one flag in memory, false at the start, that cheats flip through one interface while views
 * observe it through the other, read-only one.
 */
namespace CountingHouse.App.Diagnostics;

public interface IHideUIProvider
{
    IReadOnlyReactiveProperty<bool> IsUIHidden { get; }
}

public interface IHideUICheatModifier
{
    void Toggle();
}

/// <summary>Hides the whole interface, for clean screenshots.</summary>
public sealed class HideUIModel : IHideUIProvider, IHideUICheatModifier
{
    private readonly ReactiveProperty<bool> _hideUI = new(false);

    public IReadOnlyReactiveProperty<bool> IsUIHidden => _hideUI;

    public void Toggle() => _hideUI.Value = !_hideUI.Value;
}
