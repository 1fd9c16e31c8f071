/*
 * Selects the strategy method in VibrationService.Vibrate; a new value needs a case there.
 */
namespace CountingHouse.App.Audio.Vibration;

public enum VibrationType
{
    Default = 0,
    Pop = 1,
    Peek = 2,
    Nope = 3,
}
