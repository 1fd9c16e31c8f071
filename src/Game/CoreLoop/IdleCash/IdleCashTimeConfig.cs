namespace CountingHouse.Game.CoreLoop.IdleCash;

public interface IIdleCashTimeConfig
{
    /// <summary>Shorter absences pay nothing.</summary>
    long MinIdleSeconds { get; }
    long DefaultMaxIdleSeconds { get; }

    /// <summary>What each owned manager adds to the longest paid absence.</summary>
    long ManagerIdleSeconds { get; }
    long TotalMaxIdleSeconds { get; }
}

public sealed record IdleCashTimeConfig(
    long MinIdleSeconds,
    long DefaultMaxIdleSeconds,
    long ManagerIdleSeconds,
    long TotalMaxIdleSeconds
) : IIdleCashTimeConfig;
