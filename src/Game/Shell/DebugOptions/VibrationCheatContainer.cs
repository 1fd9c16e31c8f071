/*
 * Offers one cheat for the platform's plain vibration and one for each vibration type, named after
 * the enum value; each loop pass captures its own type for its button.
 */
using CountingHouse.App.Audio.Vibration;
using CountingHouse.App.DebugOptions;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>Kept for a machine that can vibrate; no installer binds it.</summary>
public sealed class VibrationCheatContainer : AbstractCheatContainer
{
    public VibrationCheatContainer(IDisposer disposer, IPlatform platform)
        : base(disposer)
    {
        Action("Fallback", "Vibration", 0, platform.Vibrate);
        foreach (var type in Enum.GetValues<VibrationType>())
            Action(type.ToString(), "Vibration", 0, () => VibrationService.Vibrate(type));
    }
}
