namespace CountingHouse.App.Time.Synced;

/// <summary>A point on some clock. Points of different clocks do not mix.</summary>
public interface IVirtualTime : IDisposable
{
    /// <summary>From this point to the other; zero for null.</summary>
    TimeSpan Diff(IVirtualTime? rhs);
}

public interface IVirtualTimeProvider
{
    IVirtualTime Now { get; }

    IVirtualTime InSecondsFromNow(double seconds);
    TimeSpan RemainingUntil(IVirtualTime? time);
    bool IsCompatible(IVirtualTime? other);
}

public sealed class VirtualTimeConversionException : Exception;
