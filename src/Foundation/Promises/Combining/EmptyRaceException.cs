/*
 * Signals a race without entrants, which has no outcome to copy.
 */
namespace CountingHouse.Foundation.Promises.Combining;

public sealed class EmptyRaceException() : Exception("Trying to Race an empty list of Promises");
