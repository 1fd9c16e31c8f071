using System.Globalization;

namespace CountingHouse.Services.Telemetry;

/// <summary>Numbers in event names and text maps are written in the device's culture.</summary>
public static class AnalyticsText
{
    public static CultureInfo Culture => EngineLoop.Current.Platform.Locale;

    public static string Of(double value) => value.ToString(Culture);
}
