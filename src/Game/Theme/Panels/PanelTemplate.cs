/*
 * Turns a panel's layout function into a hidden view that is ready to open. BindPanel registers
 * the controller and, through BindPanelView, a factory that runs Build. Build makes the view, lets
 * the template frame it, then assembles content, shield and, except for a sheet, a dimmer under
 * one root.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.Tutorials.Arrow;

namespace CountingHouse.Game.Theme.Panels;

/// <summary>Lays a new view's controls out in a frame.</summary>
public delegate PanelFrame PanelTemplate<in TView>(TView view);

public static class PanelTemplates
{
    /// <summary>Binds a panel's controller, which registers the panel as the scope is built, and its view factory.</summary>
    public static Binding BindPanel<[DynamicallyAccessedMembers(Injectable.Members)] TController, TView>(
        this Container container,
        PanelTemplate<TView> template
    )
        where TController : PanelController<TView>
        where TView : PanelView, new()
    {
        container.BindPanelView(template);
        return container.Bind<TController>().AsInterfacesAndSelf().NonLazy();
    }

    public static Binding BindPanelView<TView>(this Container container, PanelTemplate<TView> template)
        where TView : PanelView, new() => container.BindViewFactory(() => template.Build());

    /// <summary>A hidden view with its close buttons and transitions, on a detached tree.</summary>
    public static TView Build<TView>(this PanelTemplate<TView> template)
        where TView : PanelView, new()
    {
        var view = new TView();
        var frame = template(view);
        var content = Pieces.Framed(frame);
        // Sits on the root beside the view, so a pop's fade takes the dimmer along with the card.
        var group = new WidgetGroup();
        var shield = new Widget("Shield").Stretched().With(new Image { Color = Color.Clear, RaycastTarget = true });
        var isSheet = frame.Shape == PanelShape.Sheet;
        (view.OpenTransition, view.CloseTransition) = isSheet
            ? PanelTransitions.Slide(content, group, Pieces.SheetTravel(frame))
            : PanelTransitions.Pop(content, group);
        content.AddComponent(view.OpenTransition);
        content.AddComponent(view.CloseTransition);

        // Catches the pointer while the panel leaves, so that a double click cannot answer twice.
        shield.ActiveWhile(
            view.OnVisibilityChanged.Where(visible => visible)
                .Select(_ => false)
                .Merge(view.OnInteractableChanged.Where(interactable => !interactable).Select(_ => true))
        );
        view.CloseButtons.AddRange(frame.ClosedBy);
        // Framed must have run by now, as it attaches this button while making the header. A Stage
        // has no title and so no header: its default button stays detached and is skipped, unless
        // the body placed it.
        if (frame.CloseButton is { IsAttached: true } close)
        {
            view.CloseButtons.Add(close);
            if (frame.CloseAnchor is { } location)
                ((Widget)close.Node).ArrowAnchor(location, from: frame.CloseAnchorFrom);
        }
        var dimmer = frame.Shape == PanelShape.Stage ? Pieces.Curtain() : Pieces.Dimmer();
        if (frame.Backdrop is { } backdrop)
            view.CloseButtons.Add(dimmer.AddComponent(backdrop));
        // Runs once the list is complete: a button added after this loop would not follow
        // CloseButtonsInteractable.
        foreach (var button in view.CloseButtons)
            button.InteractableWhile(view.CloseButtonsInteractable);

        // The shield comes last, so that it lies over the content whose clicks it has to catch.
        Pieces
            .ScreenLayer(frame.Layer, isSheet ? [content, shield] : [dimmer, content, shield])
            .Named(typeof(TView).Name)
            .Inactive()
            .With(view, group);
        return view;
    }
}
