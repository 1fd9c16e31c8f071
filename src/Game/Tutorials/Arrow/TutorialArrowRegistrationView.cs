namespace CountingHouse.Game.Tutorials.Arrow;

public interface ITutorialArrowRegistration
{
    ArrowLocation Location { get; }
    Node Anchor { get; }

    /// <summary>The view that owns the control, which tells the many anchors of one location apart.</summary>
    Component? Context { get; }
}

/// <summary>Offers the control that it sits on to the tutorials' arrow.</summary>
public sealed class TutorialArrowRegistrationView(ArrowLocation location, Component? context = null)
    : Component,
        ITutorialArrowRegistration
{
    private ITutorialArrowRegistrar? _registrar;

    public ArrowLocation Location => location;
    public Node Anchor => Node;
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
    /// <summary>Lets tutorials point at this control.</summary>
    public static Widget ArrowAnchor(this Widget control, ArrowLocation location, Component? context = null) =>
        control.With(new TutorialArrowRegistrationView(location, context));
}
