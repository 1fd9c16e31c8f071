namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>One manager at a glance. Which aspects it shows is up to its template.</summary>
public sealed class ManagerCardView(IReadOnlyList<ManagerCardSubView> subViews) : Component
{
    public IReadOnlyList<ManagerCardSubView> SubViews => subViews;
    public ReactiveButton Button { get; } = new();
    public int Id { get; private set; }

    /// <summary>Shows or hides the whole card.</summary>
    public Bound<bool> Visible { get; } = new();

    /// <summary>Shows each manager in turn, for as long as the card lives: for a card lent to one slot after another.</summary>
    public ManagerCardView Follows(IObservable<int> ids)
    {
        Bind(() => ids.Subscribe(SelectManager));
        return this;
    }

    public void SelectManager(int id)
    {
        Id = id;
        foreach (var subView in subViews)
            subView.SelectManager(id);
    }
}
