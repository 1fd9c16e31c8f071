namespace CountingHouse.Services.VersionBlocking;

public interface IVersionBlockingServerState
{
    /// <summary>The server's verdict on the running version; empty until it is known.</summary>
    IReadOnlyReactiveProperty<IOptional<VersionBlockingType>> VersionBlockingType { get; }
}
