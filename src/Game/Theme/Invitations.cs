namespace CountingHouse.Game.Theme;

/// <summary>A mark such as "can unlock" invites a tap, so while only part of the screen takes taps, marks elsewhere hide.</summary>
public sealed class Invitations
{
    public static Invitations Current => EngineLoop.Current.Local<Invitations>();

    /// <summary>In screen pixels; null while the whole screen takes taps, empty while none of it does.</summary>
    public Rect? OnlyAt { get; set; }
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
        _group.Alpha = Invitations.Current.OnlyAt is not { } area || area.Contains(control.ScreenRect.Center) ? 1 : 0;
    }
}
