namespace CountingHouse.Game.Theme;

/// <summary>A mark such as "can unlock" invites a tap, so while only part of the screen takes taps, marks elsewhere hide.</summary>
public sealed class Invitations
{
    public static Invitations Current => EngineLoop.Current.Local<Invitations>();

    /// <summary>In screen pixels; null while the whole screen takes taps, empty while none of it does.</summary>
    public Rect? OnlyAt { get; private set; }

    /// <summary>The one control there that takes taps, if it is known.</summary>
    public Widget? OnlyOn { get; private set; }

    public void Limit(Rect? area, Widget? control = null) => (OnlyAt, OnlyOn) = (area, area is null ? null : control);
}

/// <summary>Shows its mark only while the control that it hangs on can be tapped.</summary>
public sealed class InvitingMark : WidgetComponent, ILateUpdatable
{
    private WidgetGroup _group = null!;

    public bool IsShown => _group.Alpha > 0;

    protected override void Awake() => _group = Widget.Find<WidgetGroup>() ?? Widget.AddComponent(new WidgetGroup());

    public void LateUpdate()
    {
        var control = Widget.Parent as Widget ?? Widget;
        var (area, only) = (Invitations.Current.OnlyAt, Invitations.Current.OnlyOn);
        var isTappable =
            area is null
            || area.Value.Contains(control.ScreenRect.Center)
                && (only is null || control.IsUnder(only) || only.IsUnder(control));
        _group.Alpha = isTappable ? 1 : 0;
    }
}
