/*
 * Plays a sound on each click for which the button gives feedback, reading Sound at that moment so
 * later changes count.
 */
using CountingHouse.App.Audio;

namespace CountingHouse.Game.Theme.Buttons;

public sealed class ButtonSoundComponent(ReactiveButton button) : Component
{
    public SoundEffectId Sound { get; set; } = SoundEffectId.GenericButton;

    protected override void Awake() =>
        button
            .OnClickAsObservable()
            .Where(_ => button.GivesFeedback)
            .Subscribe(_ => SoundEffectService.Play(Sound))
            .AddTo(this);
}
