namespace CountingHouse.Game.Theme;

/// <summary>An on/off switch. It only shows a value; its owner hears the button and decides.</summary>
public sealed class ToggleComponent : Component
{
    private const float SlideDuration = 0.12f;

    private Tween? _slide;

    public ReactiveButton Button { get; } = new();

    public bool IsOn
    {
        get;
        set => PlayToggleTween(field = value);
    }

    internal Widget Track { get; } = new("Track");
    internal Widget Knob { get; } = new("Knob");
    internal Image KnobImage { get; } = new() { Color = Palette.Steel };

    public ToggleComponent Shows(IObservable<bool> isOn)
    {
        Bind(() => isOn.Subscribe(value => IsOn = value));
        return this;
    }

    /// <summary>Always slides in from the other end, and takes the colour on arrival.</summary>
    public void PlayToggleTween(bool isOn)
    {
        var travel = Track.Size.X - Knob.Size.X;
        _slide?.Kill();
        Knob.AnchoredPosition = Knob.AnchoredPosition with { X = isOn ? 0 : travel };
        _slide = Knob.TweenAnchoredX(isOn ? travel : 0, SlideDuration)
            .Unscaled()
            .OnComplete(() => KnobImage.Color = isOn ? Palette.Green : Palette.Steel);
    }
}
