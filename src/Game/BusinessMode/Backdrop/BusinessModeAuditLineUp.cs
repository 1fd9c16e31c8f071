using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.BusinessMode.Backdrop.Art;
using CountingHouse.Game.BusinessMode.MiniGame;
using CountingHouse.Game.Managers;

namespace CountingHouse.Game.BusinessMode.Backdrop;

/// <summary>
/// The managers seated for an audit, at work beside the auditor's table while the audit room is shown: the audit is
/// something to watch, not a bar alone.
/// </summary>
public sealed class BusinessModeAuditLineUp(
    IBusinessModeMiniGameModel audit,
    IBusinessModeMiniGameSelectionModel lineUp,
    IBusinessModeAssetsModel assets,
    ICustomLifecycle shown,
    IDisposer disposer
)
{
    /// <summary>Places beside the table, nearest first, alternating sides.</summary>
    private static readonly Vector3[] Places =
    [
        new(-1.8f, 0, 1.3f),
        new(1.8f, 0, 1.3f),
        new(-2.3f, 0, 2.1f),
        new(2.3f, 0, 2.1f),
        new(0, 0, 2.6f),
    ];

    public void StageUnder(Node parent)
    {
        audit.OnMiniGameStarted.Subscribe(_ => Seat(parent)).AddTo(disposer);
        // Back in the office, the line-up goes home.
        assets
            .CurrentAssetType.Where(kind => kind != BusinessModeBackgroundDisplayAssetType.Auditor)
            .Subscribe(_ => shown.Reset())
            .AddTo(disposer);
    }

    private void Seat(Node parent)
    {
        shown.Reset();
        var seated = lineUp.Slots.Select(slot => slot.AssignedManager.Value).OfType<IManagerModel>();
        foreach (var (place, manager) in Places.Zip(seated))
        {
            var figure = BackdropCast.AtWork(manager.Id);
            // Turned a little toward the auditor in the middle.
            figure.Node.LocalPosition = place;
            figure.Node.LocalEulerAngles = new(0, -MathF.Sign(place.X) * 25, 0);
            parent.AddChild(figure.Node);
            BackdropLayer.Apply(figure.Node);
            figure.Node.AddTo(shown);
        }
    }
}
