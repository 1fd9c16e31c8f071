using CountingHouse.Game.Managers.Assignment;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Assignment;

/// <summary>An assignment area's name, what its managers add, and its slots.</summary>
public sealed class ManagerAssignmentAreaView(ManagerAssignmentArea area, bool forceVisible)
    : Component,
        IInjectableView
{
    public ManagerAssignmentArea AssignmentArea => area;

    /// <summary>Shown whatever area the upgrade sheet shows.</summary>
    public bool ForceVisible => forceVisible;

    public Image AreaIcon { get; } = new();
    public Label AssignmentAreaNameText { get; } = new();
    public Label ProductivityText { get; } = new();
    public Label BoostText { get; } = new();
    public Widget SlotsParent { get; } = new("Slots");

    /// <summary>An area without slots never shows; the others with the upgrade sheet's area or the roster.</summary>
    public Bound<bool> IsVisible { get; } = new();

    /// <summary>Every assignment area, one under the other.</summary>
    public static Widget BuildAll(bool forceVisible) =>
        Column(
                Enum.GetValues<ManagerAssignmentArea>()
                    .Where(each => each != ManagerAssignmentArea.None)
                    .Select(each => Build(each, forceVisible))
            )
            .Spaced(12);

    public static Widget Build(ManagerAssignmentArea area, bool forceVisible)
    {
        var view = new ManagerAssignmentAreaView(area, forceVisible);
        var title = Row(
                Icon(view.AreaIcon, 40),
                Text(view.AssignmentAreaNameText, TextStyle.Heading with { Wraps = false }).Left().Flex(),
                Text(view.ProductivityText, TextStyle.Value)
            )
            .Spaced(8);
        return Card(title, Text(view.BoostText, TextStyle.Label).Left(), view.SlotsParent.AsRow().Spaced(12).Left())
            .Spaced(8)
            .Named($"{area}Assignments")
            .With(view)
            .ActiveWhile(view.IsVisible);
    }

    public void Inject(ManagerAssignmentAreaController controller) => controller.SetView(this);
}
