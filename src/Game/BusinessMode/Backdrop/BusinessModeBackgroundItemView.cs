/*
 * Scenery that is active only while its Visible value is true.
 */
namespace CountingHouse.Game.BusinessMode.Backdrop;

public sealed class BusinessModeBackgroundItemView : Component
{
    public BusinessModeBackgroundItemView() => this.ActiveWhile(Visible);

    public Bound<bool> Visible { get; } = new();
}
