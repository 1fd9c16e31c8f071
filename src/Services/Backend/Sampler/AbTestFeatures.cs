/*
 * Switches game features on and off according to the stored A/B tests. AbTestFeatureModel works
 * out a state for each feature name whenever the stored tests change or a timer at a start or end
 * date fires. AbTestFeatureService listens to those states and calls the matching IAbTestFeature
 * only when there is a real difference. PayloadLessAbTestFeature is a ready-made feature that
 * exposes its state as a reactive flag, and PayloadLessAbTestFeatureProvider finds that flag by
 * name.
 */
namespace CountingHouse.Services.Backend.Sampler;

public interface IAbTestFeature
{
    /// <summary>
    /// The key that ties a feature to the Feature text of a test. It has to be unique among the
    /// registered features.
    /// </summary>
    string Feature { get; }
    void ActivateFeature(string? payload);
    /// <summary>
    /// Called only while the feature is on and its payload differs from the last one.
    /// </summary>
    void UpdateFeature(string? oldPayload, string? newPayload);
    void DeactivateFeature();
}

public interface IAbTestFeatureModel
{
    /// <summary>Present: on, with its payload. Entries are added and replaced, never removed.</summary>
    IReadOnlyReactiveDictionary<string, IOptional<string?>> FeatureStates { get; }
}

/// <summary>One on/off state with payload for each feature that a stored test names; the latest test to arrive decides.</summary>
public sealed class AbTestFeatureModel : IAbTestFeatureModel
{
    private readonly ILumoraPersistence _persistence;
    private readonly IScheduler _scheduler;
    private readonly ICustomLifecycle _timers;
    /// <summary>
    /// The presence of the optional carries on or off, and the payload is separate, so a feature
    /// can be on without one.
    /// </summary>
    private readonly ReactiveDictionary<string, IOptional<string?>> _states = new();
    /// <summary>
    /// Fired by the timers to run the same full update as a change in the stored tests.
    /// </summary>
    private readonly Signal<Unit> _recheck = new();

    public AbTestFeatureModel(
        ILumoraPersistence persistence,
        IDisposer disposer,
        IScheduler scheduler,
        ICustomLifecycle timers,
        IDispatcher dispatcher
    )
    {
        _persistence = persistence;
        _scheduler = scheduler;
        _timers = timers;
        _states.AddTo(disposer);
        _recheck.AddTo(disposer);
        // StartWith runs the first update inside the constructor, so the states are filled before
        // anyone can read or observe them.
        Observable
            .Merge(
                persistence.AbTests.ObserveCountChanged().AsUnit(),
                persistence.AbTests.ObserveReplace().AsUnit(),
                _recheck
            )
            .StartWith(Unit.Default)
            .Subscribe(_ => UpdateAllFeatureStates())
            .AddTo(disposer);
        dispatcher.OnApplicationPauseLeave().Subscribe(_ => RescheduleAllTimers()).AddTo(disposer);
    }

    public IReadOnlyReactiveDictionary<string, IOptional<string?>> FeatureStates => _states;

    private void UpdateAllFeatureStates()
    {
        // Tests without a feature name play no part here. A name used by several tests appears
        // several times until AddOrUpdateFeatures removes the repeats.
        var named = _persistence
            .AbTests.Values.Select(test => test.Feature)
            .Where(name => !string.IsNullOrEmpty(name))
            .Select(name => name!)
            .ToList();
        DeactivateObsoleteFeatures(named);
        AddOrUpdateFeatures(named);
        RescheduleAllTimers();
    }

    private void DeactivateObsoleteFeatures(List<string> named)
    {
        // ToList is needed because the loop writes to the dictionary whose keys it reads. The
        // entry is emptied rather than removed, so observers of replacements learn that the
        // feature went off.
        foreach (var obsolete in _states.Keys.Where(name => !named.Contains(name)).ToList())
            _states[obsolete] = Optional.Empty<string?>();
    }

    private void AddOrUpdateFeatures(List<string> named)
    {
        // Assigns even when nothing changed; HandleFeatureUpdate in the service filters out equal
        // states.
        foreach (var name in named.Distinct())
            _states[name] = FeatureStatus(name);
    }

    /// <summary>
    /// Picks the latest test first and checks its dates and flags afterwards. If that test is off,
    /// an older one for the same feature does not step in. When arrival times are equal, the first
    /// one enumerated stays.
    /// </summary>
    private IOptional<string?> FeatureStatus(string feature)
    {
        AbTestConfigurationDto? latest = null;
        foreach (var test in _persistence.AbTests.Values)
            if (test.Feature == feature && (latest is null || test.TimeOfArrival > latest.Value.TimeOfArrival))
                latest = test;
        var now = _scheduler.Now.UtcDateTime;
        // With StartDate 10:00 and EndDate 12:00 the feature is on from 10:00 and off at 12:00
        // exactly. StartImmediately turns it on before 10:00, and DisableFeatureOnEnd set to false
        // keeps it on after 12:00. FeatureEnabled has to be true in each case; null counts as off.
        return
            latest is { } t
            && (t.StartDate <= now || t.StartImmediately)
            && (now < t.EndDate || !t.DisableFeatureOnEnd)
            && t.FeatureEnabled == true
            ? Optional.Of(t.FeaturePayload)
            : Optional.Empty<string?>();
    }

    private void RescheduleAllTimers()
    {
        // Old timers go first, or each update would add a second set. Reset clears the whole
        // lifecycle, so it has to belong to this model alone.
        _timers.Reset();
        foreach (var test in _persistence.AbTests.Values)
        foreach (var at in new[] { test.StartDate, test.EndDate })
        {
            var wait = at - _scheduler.Now.UtcDateTime;
            // An edge two hours ahead gets a two-hour timer; one that is now or in the past gets
            // none.
            if (wait > TimeSpan.Zero)
                _scheduler.Schedule(wait, () => _recheck.OnNext(Unit.Default)).AddTo(_timers);
        }
    }
}

public interface ICheatAbTestFeatureService
{
    void ActivateFeature(string featureType, string? featurePayload);
    void DeactivateFeature(string featureType);
}

/// <summary>Drives the game's features from the model: activate, update with the old and new payload, deactivate.</summary>
public sealed class AbTestFeatureService : ICheatAbTestFeatureService
{
    private readonly ILumoraLogger _logger;
    private readonly Dictionary<string, IAbTestFeature> _features;
    private readonly IAbTestFeatureModel _model;

    public AbTestFeatureService(
        ILumoraLogger logger,
        IReadOnlyList<IAbTestFeature> features,
        IAbTestFeatureModel model,
        IDisposer disposer
    )
    {
        _logger = logger;
        _model = model;
        // Throws when two features share a name, so such a mistake shows at construction.
        _features = features.ToDictionary(feature => feature.Feature);
        // Disposal turns off the features that the model holds as on.
        Disposable.Create(DeactivateAllActiveFeatures).AddTo(disposer);
        // The model fills its states in its own constructor, before the subscriptions below exist,
        // so those entries have to be handled by hand.
        foreach (var (name, state) in model.FeatureStates)
            ActivateNewFeature(name, state);
        model.FeatureStates.ObserveAdd().Subscribe(e => ActivateNewFeature(e.Key, e.Value)).AddTo(disposer);
        model
            .FeatureStates.ObserveReplace()
            .Subscribe(e => HandleFeatureUpdate(e.Key, e.OldValue, e.NewValue))
            .AddTo(disposer);
    }

    /// <summary>
    /// Goes straight to the feature and does not write to the model. The model's state for the name
    /// serves as the old side of the comparison, so a feature it holds as on is updated rather than
    /// activated again.
    /// </summary>
    public void ActivateFeature(string featureType, string? featurePayload)
    {
        var state = featurePayload is null ? Optional.Empty<string?>() : Optional.Of<string?>(featurePayload);
        if (_model.FeatureStates.TryGetValue(featureType, out var current))
            HandleFeatureUpdate(featureType, current, state);
        else
            ActivateNewFeature(featureType, state);
    }

    public void DeactivateFeature(string featureType)
    {
        if (CorrespondingFeature(featureType) is { } feature)
            Deactivate(feature);
    }

    private void ActivateNewFeature(string name, IOptional<string?> state)
    {
        // The lookup comes first, so an unknown name is logged even when its state is off.
        if (CorrespondingFeature(name) is { } feature && state.TryGetValue(out var payload))
            Activate(feature, payload);
    }

    /// <summary>
    /// Off to on activates, on to off deactivates, and on with "a" to on with "b" updates. Off to
    /// off, or "a" to "a", does nothing, which matters because the model reassigns its states at
    /// each recheck.
    /// </summary>
    private void HandleFeatureUpdate(string name, IOptional<string?> old, IOptional<string?> now)
    {
        if (CorrespondingFeature(name) is not { } feature)
            return;
        var (wasOn, oldPayload) = (old.TryGetValue(out var o), o);
        var (isOn, newPayload) = (now.TryGetValue(out var n), n);
        if (!wasOn && isOn)
            Activate(feature, newPayload);
        else if (wasOn && !isOn)
            Deactivate(feature);
        else if (wasOn && isOn && oldPayload != newPayload)
        {
            _logger.Debug("Updating feature '{0}' with new payload: {1}", feature.Feature, newPayload);
            feature.UpdateFeature(oldPayload, newPayload);
        }
    }

    private void Activate(IAbTestFeature feature, string? payload)
    {
        _logger.Debug("Activating feature '{0}' with payload: {1}", feature.Feature, payload);
        feature.ActivateFeature(payload);
    }

    private void Deactivate(IAbTestFeature feature)
    {
        _logger.Debug("Deactivating feature '{0}'", feature.Feature);
        feature.DeactivateFeature();
    }

    private void DeactivateAllActiveFeatures()
    {
        foreach (var (name, state) in _model.FeatureStates)
            if (state.IsPresent && CorrespondingFeature(name) is { } feature)
                feature.DeactivateFeature();
    }

    /// <summary>
    /// A test may name a feature that this build does not have. That is logged as a warning, and
    /// callers take null as nothing to do.
    /// </summary>
    private IAbTestFeature? CorrespondingFeature(string name)
    {
        if (_features.TryGetValue(name, out var feature))
            return feature;
        _logger.Warning("No feature registered for AB Test feature type '{0}'", name);
        return null;
    }
}

public interface IPayloadLessAbTestFeature : IAbTestFeature
{
    IReadOnlyReactiveProperty<bool> IsActive { get; }
}

public sealed class PayloadLessAbTestFeature : IPayloadLessAbTestFeature
{
    private readonly ReactiveProperty<bool> _isActive;

    public PayloadLessAbTestFeature(string feature, IDisposer disposer)
    {
        Feature = feature;
        _isActive = new ReactiveProperty<bool>(false).AddTo(disposer);
    }

    public string Feature { get; }
    public IReadOnlyReactiveProperty<bool> IsActive => _isActive;

    public void ActivateFeature(string? payload) => _isActive.Value = true;

    /// <summary>
    /// Empty because there is no payload to apply; the flag stays true through an update.
    /// </summary>
    public void UpdateFeature(string? oldPayload, string? newPayload) { }

    public void DeactivateFeature() => _isActive.Value = false;
}

public interface IPayloadLessAbTestFeatureProvider
{
    IReadOnlyReactiveProperty<bool> IsFeatureActive(string feature);
}

public sealed class PayloadLessAbTestFeatureProvider(IReadOnlyList<IPayloadLessAbTestFeature> features)
    : IPayloadLessAbTestFeatureProvider
{
    private readonly Dictionary<string, IPayloadLessAbTestFeature> _features = features.ToDictionary(feature =>
        feature.Feature
    );

    /// <summary>
    /// An unknown name gives a new flag that stays false, so callers can subscribe without a null
    /// check.
    /// </summary>
    public IReadOnlyReactiveProperty<bool> IsFeatureActive(string feature) =>
        _features.TryGetValue(feature, out var found) ? found.IsActive : new ReactiveProperty<bool>(false);
}
