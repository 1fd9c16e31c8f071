/*
 * Sets the UTC clock and the client clock to a chosen date and time by giving the time service
 * offsets in seconds. The five DebugNow values are the input; Target joins them into a date or
 * refuses them, and the set methods turn the date into an offset. The two clocks have separate
 * offsets, so each can be moved or reset alone.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.App.Time;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>Moves the game's clocks. Elapsed seconds and the schedulers keep to the true clock.</summary>
public sealed class TimeCheatContainer : AbstractCheatContainer
{
    private const string Category = "Time";

    private readonly IDebugTimeService _time;
    private readonly ILogger _logger;

    public TimeCheatContainer(IDisposer disposer, ILogger logger, IDebugTimeService time)
        : base(disposer)
    {
        _time = time;
        _logger = logger;
        // Fills the fields with the client's time at construction; they do not advance afterwards,
        // so they hold the last entry or that first moment.
        var now = time.ClientNow;
        (DebugNowYear, DebugNowMonth, DebugNowDay, DebugNowHour, DebugNowMinute) = (
            now.Year,
            now.Month,
            now.Day,
            now.Hour,
            now.Minute
        );

        Value("DebugNowYear", Category, 10, () => DebugNowYear, v => DebugNowYear = v, "Year", 2000, 2050, 1);
        Value("DebugNowMonth", Category, 11, () => DebugNowMonth, v => DebugNowMonth = v, "Month", 1, 12, 1);
        // Offers 31 for every month, as the range is fixed; Target turns down days that the chosen
        // month lacks.
        Value("DebugNowDay", Category, 12, () => DebugNowDay, v => DebugNowDay = v, "Day", 1, 31, 1);
        Value("DebugNowHour", Category, 13, () => DebugNowHour, v => DebugNowHour = v, "Hour", 0, 23, 1);
        Value("DebugNowMinute", Category, 14, () => DebugNowMinute, v => DebugNowMinute = v, "Minute", 0, 59, 1);
        Action("SetUtcDebugNow", Category, 20, SetUtcDebugNow, "Set UTC Time");
        Action("SetClientDebugNow", Category, 21, SetClientDebugNow, "Set Client Time");
        Action("SetAllDebugNow", Category, 21, SetAllDebugNow, "Set All Times");
        Action("ResetUtc", Category, 30, () => _time.SetUtcOffset(0), "Reset UTC");
        Action("ResetClient", Category, 31, () => _time.SetClientOffset(0), "Reset Client");
        Action("ResetAll", Category, 32, ResetAll, "Reset All");
    }

    public int DebugNowYear { get; private set; }
    public int DebugNowMonth { get; private set; }
    public int DebugNowDay { get; private set; }
    public int DebugNowHour { get; private set; }
    public int DebugNowMinute { get; private set; }

    /// <summary>The fields are read as UTC.</summary>
    public void SetUtcDebugNow()
    {
        if (Target() is not { } target)
            return;
        // The offset has to be cleared before the difference is measured, because UtcNow includes
        // it. With a true time of 10:00, an offset of 3600 and a target of 12:00, measuring at
        // once would give 3600 and end at 11:00; after the reset it gives 7200 and ends at 12:00.
        _time.SetUtcOffset(0);
        _time.SetUtcOffset((target - _time.UtcNow).TotalSeconds);
    }

    /// <summary>The fields are read as the device's local time.</summary>
    public void SetClientDebugNow()
    {
        if (Target() is not { } target)
            return;
        // Cleared first for the same reason as in SetUtcDebugNow, here for the client's clock.
        _time.SetClientOffset(0);
        _time.SetClientOffset((target - _time.ClientNow).TotalSeconds);
    }

    /// <summary>
    /// Both clocks get the same figures with no time zone applied: 12:00 in the fields makes each
    /// read 12:00. Invalid fields are refused by both calls, so the warning is logged twice.
    /// </summary>
    public void SetAllDebugNow()
    {
        SetUtcDebugNow();
        SetClientDebugNow();
    }

    public void ResetAll()
    {
        _time.SetUtcOffset(0);
        _time.SetClientOffset(0);
    }

    // Checked before any offset is touched, so that a date like 31 April leaves both clocks as they were.
    private DateTime? Target()
    {
        // The order matters: DaysInMonth throws for a year or month out of range, so both are
        // checked before it is reached. For 29 February 2023 it returns 28, and the date is
        // refused.
        var isDate =
            DebugNowYear is >= 1 and <= 9999
            && DebugNowMonth is >= 1 and <= 12
            && DebugNowDay >= 1
            && DebugNowDay <= DateTime.DaysInMonth(DebugNowYear, DebugNowMonth)
            && DebugNowHour is >= 0 and <= 23
            && DebugNowMinute is >= 0 and <= 59;
        // Seconds are set to 0, so a clock starts at the beginning of the chosen minute.
        if (isDate)
            return new DateTime(DebugNowYear, DebugNowMonth, DebugNowDay, DebugNowHour, DebugNowMinute, 0);
        _logger.Warning(
            $"{DebugNowYear}-{DebugNowMonth}-{DebugNowDay} {DebugNowHour}:{DebugNowMinute} is no time; the clocks stay as they are."
        );
        return null;
    }
}
