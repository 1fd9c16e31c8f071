namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>One aspect of a card: a picture, a number or a badge.</summary>
public abstract class ManagerCardSubView : Component
{
    private IManagerCardSubViewController? _controller;

    /// <summary>The piece that the card's template places.</summary>
    public abstract Widget Build();

    public virtual void SelectManager(int id) => _controller?.SelectManager(id);

    protected void Attach<TView>(BaseManagerCardSubViewController<TView> controller, TView view)
        where TView : ManagerCardSubView
    {
        _controller = controller;
        controller.SetView(view);
    }

    /// <summary>A badge, hidden until its controller has a manager that earns it.</summary>
    protected Widget Badge(Widget piece, IObservable<bool> isShown) => piece.Inactive().ActiveWhile(isShown).With(this);
}
