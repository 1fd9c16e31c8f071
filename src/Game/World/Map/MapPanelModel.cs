/*
 * Opens the map panel and carries one flag to its controller, which reads the flag on opening and
 * then calls Reset.
 */
namespace CountingHouse.Game.World.Map;

public interface IMapPanelModel
{
    IReadOnlyReactiveProperty<bool> ShouldAnimate { get; }
    void Reset();

    /// <summary>Sells the current bank and moves to the next, which must exist.</summary>
    void OpenWithAnimation();
    void Open();
}

public sealed class MapPanelModel(IOpenPanelService panels) : IMapPanelModel
{
    private readonly ReactiveProperty<bool> _shouldAnimate = new(false);

    public IReadOnlyReactiveProperty<bool> ShouldAnimate => _shouldAnimate;

    public void Reset() => _shouldAnimate.Value = false;

    public void OpenWithAnimation()
    {
        // Raised before the panel opens, because the controller reads it while opening and would
        // otherwise just scroll to the current bank.
        _shouldAnimate.Value = true;
        Open();
    }

    public void Open() => panels.OpenPanel<MapPanelView>();
}
