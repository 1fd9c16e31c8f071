namespace CountingHouse.Game.BusinessMode.Backdrop;

public sealed class BusinessModeBackgroundItemView : Component
{
    public bool Visible
    {
        set => Node.IsActive = value;
    }
}
