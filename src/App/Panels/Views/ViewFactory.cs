/*
 * Makes a view from a template through the container and ties its node to the disposer that the
 * caller passes. The overloads all end in Make, where a null parent or visibility means that the
 * caller gave none.
 */
namespace CountingHouse.App.Panels.Views;

/// <summary>Makes views that are destroyed with their owner. Without <c>visible</c> a view is as active as its template.</summary>
public interface IViewFactory<out TView>
{
    TView Instantiate(IDisposer disposer);
    TView Instantiate(IDisposer disposer, bool visible);
    TView Instantiate(IDisposer disposer, Node parent);
    TView Instantiate(IDisposer disposer, Node parent, bool visible);
}

public sealed class ViewFactory<TIView, TCView>(Container container, Func<TCView> template) : IViewFactory<TIView>
    where TCView : Component, TIView
{
    public TIView Instantiate(IDisposer disposer) => Make(disposer, null, null);

    public TIView Instantiate(IDisposer disposer, bool visible) => Make(disposer, null, visible);

    public TIView Instantiate(IDisposer disposer, Node parent) => Make(disposer, parent, null);

    public TIView Instantiate(IDisposer disposer, Node parent, bool visible) => Make(disposer, parent, visible);

    private TCView Make(IDisposer disposer, Node? parent, bool? visible)
    {
        var view = container.InstantiateTemplate(template, parent);
        // Null must stay apart from false: it leaves the node as the template set it, while false
        // hides it.
        if (visible is { } isVisible)
            view.Node.SetActive(isVisible);
        Disposable.Create(view.Node.Destroy).AddTo(disposer);
        return view;
    }
}
