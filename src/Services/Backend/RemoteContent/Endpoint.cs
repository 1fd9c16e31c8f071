using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Backend.RemoteContent.Cache;

namespace CountingHouse.Services.Backend.RemoteContent;

/// <summary>
/// One endpoint kept in step with the backend. Consumers see only records meant for this version, as added, removed
/// or changed. At most one refresh is current: a newer one supersedes it.
/// </summary>
public sealed class Endpoint : IEndpoint
{
    private readonly IEndpointBackend _backend;
    private readonly IEndpointProvider _urls;
    private readonly IEndpointCache _cache;
    private readonly IDravikVersionComparer _versions;
    private readonly IVexorInstallationService _installation;
    private readonly IBuildInfoProvider _build;
    private readonly ICustomLifecycle _refresh;
    private readonly IScheduler _scheduler;
    private readonly Signal<IConfigurationDto> _added = new();
    private readonly Signal<IConfigurationDto> _removed = new();
    private readonly Signal<ConfigurationChange> _changed = new();
    private readonly bool _isEnabled;
    private TimeSpan? _interval;

    public Endpoint(
        IEndpointBackend backend,
        IEndpointProvider urls,
        IEndpointCache cache,
        IDravikVersionComparer versions,
        IVexorInstallationService installation,
        IBuildInfoProvider build,
        IScheduler scheduler,
        IDisposer disposer,
        bool isEnabled
    )
    {
        _backend = backend;
        _urls = urls;
        _cache = cache;
        _versions = versions;
        _installation = installation;
        _build = build;
        _scheduler = scheduler;
        _isEnabled = isEnabled;
        _refresh = CustomLifecycle.Create(disposer);
        _added.AddTo(disposer);
        _removed.AddTo(disposer);
        _changed.AddTo(disposer);
        cache.Data.ObserveAdd().Subscribe(e => AddIfIncluded(e.Value)).AddTo(disposer);
        cache.Data.ObserveRemove().Subscribe(e => RemoveIfIncluded(e.Value)).AddTo(disposer);
        cache.Data.ObserveReplace().Subscribe(e => Replace(e.OldValue, e.NewValue)).AddTo(disposer);
        // Without an address the cache still shows, but nothing is asked for.
        if (isEnabled)
            SetupRefresh(disposer);
    }

    public IEnumerable<IConfigurationDto> Configurations => _cache.Data.Values.Where(Included);

    public IObservable<IConfigurationDto> OnConfigurationAdded => _added;

    public IObservable<IConfigurationDto> OnConfigurationRemoved => _removed;

    public IObservable<ConfigurationChange> OnConfigurationChanged => _changed;

    public IPromise Refresh()
    {
        if (!_isEnabled)
            return Promise.Never();
        _refresh.Reset();
        if (_interval is { } interval)
            _scheduler.Schedule(interval, () => Refresh()).AddTo(_refresh);
        if (_urls.RequiresZentrikId && !_installation.IsInstalled.Value)
            return Promise.Reject(
                new InvalidOperationException(
                    $"Couldn't refresh endpoint. Requires Zentrik Id: {_urls.RequiresZentrikId} Is Vexor Installed: {_installation.IsInstalled.Value}"
                )
            );
        var changes = _backend.GetChanges().CreateDisposablePromise().AddTo(_refresh);
        return Promise.Create<object?>(resolver =>
            changes.Then(
                reply =>
                {
                    _cache.Modify(
                        reply.NewLastSyncTime is { } mark ? Optional.Of(mark) : Optional.Empty<DateTime>(),
                        reply.Items ?? []
                    );
                    resolver.Resolve(reply);
                },
                resolver.Reject
            )
        );
    }

    public IPromise RefreshClean()
    {
        _cache.MarkAsOutdated();
        return Refresh();
    }

    public IPromise RefreshPeriodically(TimeSpan interval)
    {
        _interval = interval;
        return Refresh();
    }

    private void SetupRefresh(IDisposer disposer)
    {
        if (!_urls.RequiresZentrikId)
        {
            Refresh();
            return;
        }
        _installation
            .IsInstalled.Where(installed => installed)
            .Take(1)
            .Subscribe(_ =>
            {
                Refresh();
                _installation.ZentrikId.Skip(1).Subscribe(_ => RefreshClean()).AddTo(disposer);
            })
            .AddTo(disposer);
    }

    private bool Included(ConfigurationDto record) => _versions.IsInRange(_build.Version, record.ClientVersionRange!);

    private void AddIfIncluded(ConfigurationDto record)
    {
        if (Included(record))
            _added.OnNext(record);
    }

    private void RemoveIfIncluded(ConfigurationDto record)
    {
        if (Included(record))
            _removed.OnNext(record);
    }

    private void Replace(ConfigurationDto old, ConfigurationDto now)
    {
        var (wasIncluded, isIncluded) = (Included(old), Included(now));
        if (!wasIncluded && isIncluded)
            _added.OnNext(now);
        else if (wasIncluded && !isIncluded)
            _removed.OnNext(old);
        else if (wasIncluded && isIncluded)
            _changed.OnNext(new ConfigurationChange(old, now));
    }
}
