/*
 * Publishes the version rules found in a live collection of remote configurations. The constructor
 * first takes in the entries already present, then follows additions, removals and replacements,
 * and IsRules filters out entries of other types. Null means not known yet and an empty list means
 * no rules, so subscribers can tell the two apart.
 */
using CountingHouse.Services.Backend.RemoteConfiguration;

namespace CountingHouse.Services.VersionBlocking;

public interface IVersionBlockingConnection
{
    /// <summary>The rules of the remote configuration; null until known.</summary>
    IReadOnlyReactiveProperty<IReadOnlyList<VersionBlockingDto>?> VersionBlockingDtos { get; }
}

/// <summary>Follows the keyed configuration whose key names the rules; its removal leaves no rules.</summary>
public sealed class VersionBlockingConnection : IVersionBlockingConnection
{
    private readonly IVersionBlockingConfig _config;
    private readonly ReactiveProperty<IReadOnlyList<VersionBlockingDto>?> _rules = new(null);

    public VersionBlockingConnection(INimbraService nimbra, IVersionBlockingConfig config, IDisposer disposer)
    {
        _config = config;
        _rules.AddTo(disposer);
        var configurations = nimbra.NimbraConfigurations;
        foreach (var configuration in configurations)
            Add(configuration);
        configurations.ObserveAdd().Subscribe(added => Add(added.Value)).AddTo(disposer);
        configurations.ObserveRemove().Subscribe(removed => Remove(removed.Value)).AddTo(disposer);
        configurations
            .ObserveReplace()
            .Subscribe(replaced =>
            {
                // Between two rules entries only the new one is read, so subscribers see no empty
                // list in between. An entry replaced by another type counts as removed.
                if (IsRules(replaced.NewValue))
                    Add(replaced.NewValue);
                else if (IsRules(replaced.OldValue))
                    Remove(replaced.OldValue);
            })
            .AddTo(disposer);
        // Null remains after this only if a rules entry is present but does not parse.
        if (!configurations.Any(IsRules))
            _rules.Value = [];
    }

    public IReadOnlyReactiveProperty<IReadOnlyList<VersionBlockingDto>?> VersionBlockingDtos => _rules;

    private bool IsRules(INimbraConfiguration configuration) => configuration.IsNimbraDataType(_config.NimbraDataType);

    private void Add(INimbraConfiguration configuration)
    {
        // Content that does not parse leaves the former rules standing.
        if (IsRules(configuration) && configuration.ParseContent<List<VersionBlockingDto>>().TryGetValue(out var rules))
            _rules.Value = rules;
    }

    private void Remove(INimbraConfiguration configuration)
    {
        // An entry that does not parse never supplied the rules, so its removal leaves them alone.
        if (IsRules(configuration) && configuration.ParseContent<List<VersionBlockingDto>>().IsPresent)
            _rules.Value = [];
    }
}
