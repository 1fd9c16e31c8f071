/*
 * Builds the layer and the column that hold the toasts. Injection passes the view to the
 * controller, which spawns its items under ParentTransform; the column then stacks them with a gap
 * of 8.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.Toasts;

/// <summary>The area near the top of the screen where toasts stack.</summary>
public sealed class InGameNotificationView : Component, IInjectableView
{
    /// <summary>
    /// Parent of the spawned items. Build makes it a column, so the controller does not position
    /// toasts itself.
    /// </summary>
    public Widget ParentTransform { get; } = new("Toasts");

    public static InGameNotificationView Build()
    {
        var view = new InGameNotificationView();
        ScreenLayer(
                Layers.QuestToasts,
                view.ParentTransform.AsColumn().Spaced(8).Docked(Pin.Top, margin: Margin, y: -240)
            )
            .Named("InGameNotifications")
            .With(view);
        return view;
    }

    public void Inject(InGameNotificationController controller) => controller.SetView(this);
}
