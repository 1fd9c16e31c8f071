using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;

namespace CountingHouse.Foundation.Promises;

/// <summary>Ready-made callbacks.</summary>
public static class Do
{
    public static void Nothing() { }

    public static void Nothing<T>(T _) { }

    /// <summary>Keeps the trace of where the exception was first thrown.</summary>
    [DoesNotReturn]
    public static void Throw(Exception exception) => ExceptionDispatchInfo.Throw(exception);

    [DoesNotReturn]
    public static T Throw<T>(Exception exception)
    {
        Throw(exception);
        return default;
    }
}
