/*
 * Finds the marked constructor of a reason type by reflection and calls it with the exception as
 * its only argument. PromiseFramework tries this last, after a registered transformer; on false it
 * disposes the promise and reports the original exception.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace CountingHouse.Foundation.Promises.Failures;

/// <summary>Marks the constructor by which a reason type is made from any exception.</summary>
[AttributeUsage(AttributeTargets.Constructor)]
public sealed class ReasonConstructorAttribute : Attribute
{
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2090",
        Justification = "Only our own types carry the mark, and a native build keeps our assemblies whole."
    )]
    internal static bool TryCreate<A, E>(Exception exception, out E reason)
    {
        reason = default!;
        // Non-public constructors count as well, so a type can keep this one to itself.
        var constructor = typeof(E)
            .GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .FirstOrDefault(HasReasonAttribute);
        if (constructor is null)
            return false;

        try
        {
            reason = (E)constructor.Invoke([exception]);
            return true;
        }
        catch (Exception failure)
        {
            // Invoke wraps what the constructor threw, so the innermost exception is reported. A
            // constructor with other parameters also ends here.
            PromiseFramework.ReportUnhandledException<A, E>(failure.GetBaseException());
            return false;
        }
    }

    internal static bool HasReasonAttribute(ConstructorInfo constructor) =>
        constructor.GetCustomAttributes(inherit: false).Any(attribute => IsReasonAttribute((Attribute)attribute));

    internal static bool IsReasonAttribute(Attribute attribute) => attribute is ReasonConstructorAttribute;
}
