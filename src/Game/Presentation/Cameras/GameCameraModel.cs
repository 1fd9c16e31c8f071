/*
 * Folds two write-only flags into one reactive value: OnlyShowUI is true while the game camera is
 * inactive or a fullscreen interface is open, and false only when neither holds.
 */
namespace CountingHouse.Game.Presentation.Cameras;

public interface IGameCameraModel
{
    IReadOnlyReactiveProperty<bool> OnlyShowUI { get; }
    bool IsActive { set; }
    bool HasFullscreenUI { set; }
}

public sealed class GameCameraModel : IGameCameraModel
{
    /// <summary>
    /// Starts active and with no fullscreen interface, so OnlyShowUI begins as false.
    /// </summary>
    private readonly ReactiveProperty<bool> _isActive = new(true);
    private readonly ReactiveProperty<bool> _hasFullscreenUI = new(false);

    public GameCameraModel(IDisposer disposer) =>
        OnlyShowUI = _isActive.Negate().CombineUsingOr(_hasFullscreenUI).ToReadOnlyReactiveProperty().AddTo(disposer);

    public IReadOnlyReactiveProperty<bool> OnlyShowUI { get; }

    public bool IsActive
    {
        set => _isActive.Value = value;
    }

    public bool HasFullscreenUI
    {
        set => _hasFullscreenUI.Value = value;
    }
}
