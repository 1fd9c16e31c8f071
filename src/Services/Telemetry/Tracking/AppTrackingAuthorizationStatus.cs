/*
 * Maps the integer statuses of a tracking request to names; a number without one becomes Error, so
 * 3 gives Authorized and 7 gives Error.
 */
namespace CountingHouse.Services.Telemetry.Tracking;

public enum AppTrackingAuthorizationStatus
{
    Error = -1,
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
    NotIos14 = 4,
}

public static class AppTrackingAuthorizationStatusExtensions
{
    public static AppTrackingAuthorizationStatus ToStatus(this int value) =>
        Enum.IsDefined((AppTrackingAuthorizationStatus)value)
            ? (AppTrackingAuthorizationStatus)value
            : AppTrackingAuthorizationStatus.Error;
}
