/*
 * Lets an installer bind a view's template under the type that its users ask for. The overloads
 * lead to the two-type BindViewFactory or BindViewPool, which binds IViewFactory or IViewPool of
 * TIView to a method that builds it around the template. The one-type forms use the view's own
 * class for both types, and the WithId forms tag the binding. A null template is refused while
 * binding, not when the first view is needed.
 */
namespace CountingHouse.App.Panels.Views;

/// <summary>Binds a template as a factory or as a pool of its views.</summary>
public static class TemplateInstallerExtensions
{
    extension(Container container)
    {
        public Binding BindViewFactory<TView>(Func<TView> template)
            where TView : Component => container.BindViewFactory<TView, TView>(template);

        public Binding BindViewFactory<TIView, TCView>(Func<TCView> template)
            where TCView : Component, TIView
        {
            Require(template, "view factory");
            // The lambda ignores its argument and keeps the container that the binding was made
            // on, so views are instantiated through that one.
            return container.BindMethod<IViewFactory<TIView>>(_ => new ViewFactory<TIView, TCView>(
                container,
                template
            ));
        }

        public Binding BindViewFactoryWithId<TView>(Func<TView> template, object id)
            where TView : Component => container.BindViewFactory(template).WithId(id);

        public Binding BindViewFactoryWithId<TIView, TCView>(Func<TCView> template, object id)
            where TCView : Component, TIView => container.BindViewFactory<TIView, TCView>(template).WithId(id);

        public Binding BindViewPool<TView>(Func<TView> template, int initialSize = 0, int maxSize = int.MaxValue)
            where TView : Component => container.BindViewPool<TView, TView>(template, initialSize, maxSize);

        public Binding BindViewPool<TIView, TCView>(
            Func<TCView> template,
            int initialSize = 0,
            int maxSize = int.MaxValue
        )
            where TCView : Component, TIView
        {
            Require(template, "view pool");
            return container.BindMethod<IViewPool<TIView>>(_ => new ViewPool<TIView, TCView>(
                container,
                template,
                initialSize,
                maxSize
            ));
        }

        public Binding BindViewPoolWithId<TView>(
            Func<TView> template,
            object id,
            int initialSize = 0,
            int maxSize = int.MaxValue
        )
            where TView : Component => container.BindViewPoolWithId<TView, TView>(template, id, initialSize, maxSize);

        public Binding BindViewPoolWithId<TIView, TCView>(
            Func<TCView> template,
            object id,
            int initialSize = 0,
            int maxSize = int.MaxValue
        )
            where TCView : Component, TIView
        {
            // Checked here as well, so that the message names this kind of binding; BindViewPool
            // would report a plain view pool.
            Require(template, "view pool with id");
            return container.BindViewPool<TIView, TCView>(template, initialSize, maxSize).WithId(id);
        }
    }

    private static void Require<TView>(Func<TView>? template, string kind)
    {
        // The type in the message is the concrete view class, inferred from the template's return
        // type.
        if (template is null)
            throw new NullReferenceException($"The template of {typeof(TView).Name} is null when binding the {kind}.");
    }
}
