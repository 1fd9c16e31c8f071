/*
 * Reports failed injection as an InvalidOperationException, which PlannedTypes.PlanAhead catches
 * and passes over.
 */
namespace CountingHouse.Engine.Injection;

public sealed class InjectionException(string message) : InvalidOperationException(message);
