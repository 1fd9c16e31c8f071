namespace CountingHouse.Game.Theme;

/// <summary>Whether a tab or a tile is drawn as the chosen one.</summary>
public sealed class Selection : Component
{
    private Action<bool>? _show;

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            _show?.Invoke(value);
        }
    }

    public void Follow(Action<bool> show)
    {
        _show += show;
        show(IsSelected);
    }
}
