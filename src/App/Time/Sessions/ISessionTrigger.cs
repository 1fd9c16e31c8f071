/*
 * Announces session starts as an event that carries no data.
 */
namespace CountingHouse.App.Time.Sessions;

public interface ISessionTrigger
{
    IObservable<Unit> OnSessionStarted { get; }
}
