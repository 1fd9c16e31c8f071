using CountingHouse.App.Builds;
using CountingHouse.App.Device;

namespace CountingHouse.Services.VersionBlocking;

/// <summary>
/// The most severe block among the rules whose range holds the running version. It waits until the device has been
/// online once, so that rules that are only cached cannot lift a block before the server has had its say.
/// </summary>
public sealed class VersionBlockingServerState : IVersionBlockingServerState
{
    private readonly IVersionBlockingSanitizer _sanitizer;
    private readonly IVersionComparer _comparer;
    private readonly IBuildInfoProvider _build;
    private readonly ReactiveProperty<IOptional<VersionBlockingType>> _type = new(
        Optional.Empty<VersionBlockingType>()
    );

    public VersionBlockingServerState(
        IVersionBlockingConnection connection,
        IVersionBlockingSanitizer sanitizer,
        IVersionComparer comparer,
        IBuildInfoProvider build,
        INetworkConnectionProvider network,
        IDisposer disposer
    )
    {
        (_sanitizer, _comparer, _build) = (sanitizer, comparer, build);
        _type.AddTo(disposer);
        network
            .IsConnected.Where(connected => connected)
            .Take(1)
            .SelectMany(_ => connection.VersionBlockingDtos)
            .Where(rules => rules is not null)
            .Subscribe(rules => Update(rules!))
            .AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<IOptional<VersionBlockingType>> VersionBlockingType => _type;

    private void Update(IReadOnlyList<VersionBlockingDto> rules)
    {
        var version = _build.Version;
        var applying = rules
            .Select(_sanitizer.Sanitize)
            .Where(rule =>
                !string.IsNullOrEmpty(rule?.BlockedVersions) && _comparer.IsInRange(version, rule.BlockedVersions)
            )
            .Select(rule => rule!.VersionBlockingType)
            .ToList();
        _type.Value = Optional.Of(applying.Count == 0 ? VersionBlocking.VersionBlockingType.None : applying.Max());
    }
}
