/*
 * Routes a vibration from any caller to the bound strategy or, where that cannot vibrate, to the
 * platform. The initializer stores the parts in state local to the current engine loop.
 */
using CountingHouse.App.Settings;

namespace CountingHouse.App.Audio.Vibration;

/// <summary>Vibrates from anywhere. Still until it is initialized.</summary>
public static class VibrationService
{
    /// <summary>
    /// CanVibrate is asked once and its answer kept, while the player's setting is read again on
    /// each call and so takes effect at once.
    /// </summary>
    public static void Initialize(IVibrationStrategy strategy, IStoredSettings storedSettings) =>
        EngineLoop.Current.Local<State>().Parts = (strategy, storedSettings, strategy.CanVibrate());

    public static void Vibrate(VibrationType type)
    {
        if (EngineLoop.Current.Local<State>().Parts is not (var strategy, { IsVibrationEnabled: true }, var canVibrate))
            return;
        // The platform has a single vibration, so the type is ignored here.
        if (!canVibrate)
        {
            EngineLoop.Current.Platform.Vibrate();
            return;
        }

        Action vibrate = type switch
        {
            VibrationType.Default => strategy.Vibrate,
            VibrationType.Pop => strategy.VibratePop,
            VibrationType.Peek => strategy.VibratePeek,
            VibrationType.Nope => strategy.VibrateNope,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        // An unknown type has already thrown in the switch above.
        vibrate();
    }

    private sealed class State
    {
        public (IVibrationStrategy Strategy, IStoredSettings Settings, bool CanVibrate)? Parts { get; set; }
    }
}

public sealed class VibrationServiceInitializer(IVibrationStrategy strategy, IStoredSettings storedSettings)
    : IInitializable
{
    public void Initialize() => VibrationService.Initialize(strategy, storedSettings);
}
