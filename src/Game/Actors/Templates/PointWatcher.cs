using CountingHouse.Game.Actors.Navigation;

namespace CountingHouse.Game.Actors.Templates;

/// <summary>Tells a station when somebody takes its point (true) and when they leave it (false).</summary>
internal sealed class PointWatcher(Interaction interaction, int slot, Action<bool> onChanged) : Component, IUpdatable
{
    [Inject]
    private readonly IInteractionResolver _points = null!;

    private IInteractionModel? _point;
    private bool _isHeld;

    public void Update()
    {
        if (_point?.Token is not null != _isHeld)
            onChanged(_isHeld = !_isHeld);
    }

    protected override void Start() =>
        _point = _points.FindAll(interaction).OfType<IInteractionModel>().First(point => point.Slot == slot);
}
