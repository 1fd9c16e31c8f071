/*
 * Defines the four vibrations and their forms for each platform. CanVibrate decides the route in
 * VibrationService: true leads to these methods, false to the platform's own vibration.
 */
namespace CountingHouse.App.Audio.Vibration;

public interface IVibrationStrategy
{
    bool CanVibrate();
    void Vibrate();
    void VibratePop();
    void VibratePeek();
    void VibrateNope();
}

/// <summary>
/// Without a vibrator CanVibrate is false and each call does nothing.
/// </summary>
public sealed class AndroidVibrationStrategy(IVibrator? vibrator = null) : IVibrationStrategy
{
    /// <summary>
    /// Milliseconds, off and on in turn: no wait, 5 on, 5 off, 5 on. A repeat of -1 plays it once.
    /// </summary>
    private readonly long[] _patternNope = [0, 5, 5, 5];

    public bool CanVibrate() => vibrator is { HasVibrator: true };

    public void Vibrate() => vibrator?.Vibrate(15);

    public void VibratePop() => vibrator?.Vibrate(15);

    public void VibratePeek() => vibrator?.Vibrate(25);

    public void VibrateNope() => vibrator?.Vibrate(_patternNope, repeat: -1);

    public void Cancel() => vibrator?.Cancel();
}

/// <summary>
/// Claims that it can vibrate, so the platform fallback is skipped and nothing happens.
/// </summary>
public class DefaultVibrationStrategy : IVibrationStrategy
{
    public virtual bool CanVibrate() => true;

    public void Vibrate() { }

    public void VibratePop() { }

    public void VibratePeek() { }

    public void VibrateNope() { }
}

public sealed class IosVibrationStrategy : DefaultVibrationStrategy
{
    public override bool CanVibrate() => false;
}
