/*
 * Keeps the disposables of one scope. Adding, disposing and the disposed state are all passed on
 * to one CompositeDisposer, while type and identifier serve only as its label.
 */
namespace CountingHouse.Foundation.Utilities.Lifetime;

public enum DisposerType
{
    Game = 0,
    Savegame = 1,
    Project = 2,
    VersionBlocking = 3,
    SubContext = 4,
    Level = 5,
}

/// <summary>The disposer of one scope: everything created in the scope ends with it.</summary>
public sealed class Disposer(ILogger logger, DisposerType type, string optionalIdentifier) : IDisposer, ICancelable
{
    public ILogger Logger { get; } = logger;

    public bool IsDisposed => Composite.IsDisposed;

    internal CompositeDisposer Composite { get; } = new();

    public void Add(IDisposable disposable) => Composite.Add(disposable);

    public void Dispose() => Composite.Dispose();

    /// <summary>
    /// TrimEnd drops the space that is left when there is no identifier.
    /// </summary>
    public override string ToString() => $"{type} {optionalIdentifier}".TrimEnd();
}
