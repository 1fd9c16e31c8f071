/*
 * Carries one level switch with the running counts; its contexts are typed as object, so the
 * sender picks their shape.
 */
namespace CountingHouse.Services.Telemetry.LevelSwitch;

public sealed record LevelSwitchedPayload(
    int AppPausesSinceAppStart,
    int LevelSwitchesSinceAppStart,
    object FromContext,
    object ToContext
) : IDataPlatformPayload
{
    public string GetEventName() => "LevelSwitched";
}
