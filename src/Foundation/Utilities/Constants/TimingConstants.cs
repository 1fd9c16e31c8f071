/*
 * Delays, intervals and timeouts in seconds. Their types differ: whole seconds are mostly int,
 * fractions double or float, and a double needs a cast before it fits a float.
 */
namespace CountingHouse.Foundation.Utilities.Constants;

public static class TimingConstants
{
    public const double ContinuousUpgradeDelaySeconds = 0.6;
    public const double ContinuousUpgradeIntervalSeconds = 0.1;
    public const int DefaultTimeoutSeconds = 10;
    public const int SlowPollingRateSeconds = 5;
    public const int TimerIntervalSeconds = 1;
    public const int CloudScriptPollingRateSeconds = 180;
    public const double InteractionPollingIntervalSeconds = 0.5;
    public const float DelayedInputBlockSeconds = 3.5f;
    public const float DelayedInputOfferSeconds = 2.5f;
}
