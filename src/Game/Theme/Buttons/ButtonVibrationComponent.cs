/*
 * Vibrates on each click while Vibrate is true; the flag is read per click, the type is fixed at
 * construction.
 */
using CountingHouse.App.Audio.Vibration;

namespace CountingHouse.Game.Theme.Buttons;

public sealed class ButtonVibrationComponent(ReactiveButton button, VibrationType type = VibrationType.Default)
    : Component
{
    public bool Vibrate { get; set; } = true;

    protected override void Awake() =>
        button.OnClickAsObservable().Where(_ => Vibrate).Subscribe(_ => VibrationService.Vibrate(type)).AddTo(this);
}
