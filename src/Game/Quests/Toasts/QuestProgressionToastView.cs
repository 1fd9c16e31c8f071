/*
 * Provides the two containers that a toast moves between: a column pinned to the top right, where
 * toasts are drawn, and an inactive one where they wait. Build puts both on the layer for quest
 * toasts, and Inject hands the finished view to the controller, which fills it.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Quests.Toasts;

/// <summary>Stacks the toasts at the right edge, clear of the area's sheet.</summary>
public sealed class QuestProgressionToastView : Component, IInjectableView
{
    public Widget ActiveToastContainer { get; } = new("Shown");
    public Widget InactiveToastContainer { get; } = new("Hidden");

    public static QuestProgressionToastView Build()
    {
        var view = new QuestProgressionToastView();
        // The downward offset is the height of the HUD's top row, which keeps the toasts from
        // covering it.
        var stack = view
            .ActiveToastContainer.AsColumn()
            .Pinned(Pin.TopRight, -Margin, -Presentation.Hud.HudTopRow.Height);
        ScreenLayer(Layers.QuestToasts, stack, view.InactiveToastContainer.Inactive()).Named("QuestToasts").With(view);
        return view;
    }

    public void Inject(QuestProgressionToastController controller) => controller.SetView(this);
}
