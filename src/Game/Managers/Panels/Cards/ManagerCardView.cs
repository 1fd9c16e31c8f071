namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>One manager at a glance. Which aspects it shows is up to its template.</summary>
public sealed class ManagerCardView(IReadOnlyList<ManagerCardSubView> subViews) : Component
{
    public IReadOnlyList<ManagerCardSubView> SubViews => subViews;
    public ReactiveButton Button { get; } = new();
    public int Id { get; private set; }

    public bool Visible
    {
        set => Node.IsActive = value;
    }

    public void SelectManager(int id)
    {
        Id = id;
        foreach (var subView in subViews)
            subView.SelectManager(id);
    }
}
