/*
 * Adds a repeating signal to the button for as long as it is held. Once the initial delay has
 * passed, OnDownRampedAsObservable samples the hold in throttled ticks, and AdvanceRamp lets
 * through fewer or more of them by counting down ever shorter gaps. The counters belong to the
 * button, not to the stream, so subscribers share one ramp.
 */
namespace CountingHouse.App.Panels.Buttons;

public interface ILongPressReactiveButtonCyclesProvider
{
    int AmountOfCycles { get; }
}

/// <summary>A button that repeats, faster and faster, while it is held.</summary>
public sealed class LongPressReactiveButton : ReactiveButton
{
    private const int TickCyclesUntilMax = 6;
    private const double InitialHoldDelaySeconds = 0.5;
    private const double MinTimeSeconds = 0.05;

    private int _tickCyclesUntilMax = TickCyclesUntilMax;
    private int _holdRampTicks;
    private int _holdRampTargetTicks;
    private double _pressDownTimestamp;

    private double Now => Time.UnscaledNow;

    private bool IsHeld => ButtonPressed && !WasCancelled && Now - InitialHoldDelaySeconds >= _pressDownTimestamp;

    public void Inject([Inject(Optional = true)] ILongPressReactiveButtonCyclesProvider? provider) =>
        _tickCyclesUntilMax = provider?.AmountOfCycles ?? TickCyclesUntilMax;

    /// <summary>
    /// The time is stored before the base class marks the button as pressed and signals it, so
    /// IsHeld never pairs a new press with the old time.
    /// </summary>
    public override void OnPointerDown(PointerEvent pointer)
    {
        _holdRampTargetTicks = TickCyclesUntilMax;
        _pressDownTimestamp = Now;
        base.OnPointerDown(pointer);
    }

    public IObservable<Unit> OnDownRampedAsObservable() =>
        Frames
            .EveryUpdate.Where(_ => IsHeld)
            .ThrottleFirst(TimeSpan.FromSeconds(MinTimeSeconds), unscaled: true)
            .Where(_ => AdvanceRamp())
            .AsUnit();

    /// <summary>
    /// Lets a tick through when the countdown reaches 0, then restarts it one shorter. From a
    /// countdown of 0 and the default of 6, the first tick passes and the next gaps are 5, 4, 3, 2
    /// and 1 ticks; from then on each tick passes. A provider's 3 caps the gaps at 3, 2 and 1.
    /// </summary>
    private bool AdvanceRamp()
    {
        _holdRampTicks = Math.Clamp(_holdRampTicks - 1, 0, _holdRampTargetTicks);
        if (_holdRampTicks > 0)
            return false;
        _holdRampTicks = _holdRampTargetTicks = Math.Clamp(_holdRampTargetTicks - 1, 0, _tickCyclesUntilMax);
        return true;
    }
}
