namespace CountingHouse.Game.Tutorials.Arrow;

public interface ITutorialArrowRegistration
{
    ArrowLocation Location { get; }
    Node Anchor { get; }

    /// <summary>The view that owns the control, which tells the many anchors of one location apart.</summary>
    Component? Context { get; }
}

/// <summary>The side of its control that the arrow comes in from: how far its anchor is turned, in degrees.</summary>
public enum ArrowFrom
{
    Above = 0,
    Left = 90,
    Below = 180,
    Right = 270,
}

/// <summary>Offers the control that it sits on to the tutorials' arrow, at a point of it.</summary>
public sealed class TutorialArrowRegistrationView(ArrowLocation location, Node anchor, Component? context = null)
    : Component,
        ITutorialArrowRegistration
{
    private ITutorialArrowRegistrar? _registrar;

    public ArrowLocation Location => location;
    public Node Anchor => anchor;
    public Component? Context => context;

    public void Inject(ITutorialArrowRegistrar registrar)
    {
        _registrar = registrar;
        if (IsActiveAndEnabled)
            registrar.RegisterAnchor(this);
    }

    // Only while it shows: a pooled view would otherwise answer for the item that it stood for last.
    protected override void OnEnable() => _registrar?.RegisterAnchor(this);

    protected override void OnDisable() => _registrar?.UnregisterAnchor(this);
}

public static class ArrowAnchors
{
    /// <summary>The control that an anchor stands on, or the anchor itself where it is the control.</summary>
    public static Node ControlOf(Node anchor) =>
        anchor is Widget { IgnoreLayout: true, Name: "ArrowAnchor", Parent: Widget control } ? control : anchor;

    /// <summary>
    /// Lets tutorials point at this control. The arrow stands on a point in the control's middle, turned so that it
    /// comes in from the side given, where it hides the least of the screen.
    /// </summary>
    public static Widget ArrowAnchor(
        this Widget control,
        ArrowLocation location,
        Component? context = null,
        ArrowFrom from = ArrowFrom.Above
    ) => control.ArrowAnchor(location, out _, context, from);

    public static Widget ArrowAnchor(
        this Widget control,
        ArrowLocation location,
        out Widget anchor,
        Component? context = null,
        ArrowFrom from = ArrowFrom.Above
    )
    {
        anchor = new Widget("ArrowAnchor")
        {
            IgnoreLayout = true,
            LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians((float)from)),
        };
        control.Holding(anchor);
        return control.With(new TutorialArrowRegistrationView(location, anchor, context));
    }
}
