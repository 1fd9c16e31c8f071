/*
 * Sets when an absence begins a new session, by default from 60 seconds, and how often played time
 * is added.
 */
namespace CountingHouse.App.Time.Sessions;

public interface ISessionConfig
{
    int MinInactiveTimeForNewSessionStartSeconds { get; }
    int SessionTimerRefreshIntervalSeconds { get; }
}

public sealed record SessionConfig(
    int MinInactiveTimeForNewSessionStartSeconds = 60,
    int SessionTimerRefreshIntervalSeconds = 1
) : ISessionConfig;
