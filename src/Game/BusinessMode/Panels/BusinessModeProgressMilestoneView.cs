using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.Panels;

/// <summary>A milestone's place on the chapter's bar: a star that lights up once the milestone is reached.</summary>
public sealed class BusinessModeProgressMilestoneView(int milestoneId) : Component, IInjectableView
{
    public const float Size = 44;

    public int MilestoneId => milestoneId;
    public Image IconImage { get; } = new();
    public Image BackgroundImage { get; } = new() { Corners = Corners.Round };
    public Bound<Sprite> Icon { get; } = new();
    public Bound<Color> IconColor { get; } = new();
    public Bound<Color> BackgroundColor { get; } = new();

    /// <summary>A chapter with fewer milestones leaves this one's cell out of the row.</summary>
    public Bound<bool> IsVisible { get; } = new();

    /// <summary>The marker at the end of its cell, which shares the row's width with the others.</summary>
    public static Widget Build(int milestoneId)
    {
        var view = new BusinessModeProgressMilestoneView(milestoneId);
        view.IconImage.Shows(view.Icon).Colored(view.IconColor);
        view.BackgroundImage.Colored(view.BackgroundColor);
        var marker = new Widget($"Milestone{milestoneId}")
            .Sized(Size, Size)
            .With(view.BackgroundImage, view)
            .Holding(new Widget("Icon").Stretched(6).With(view.IconImage));
        return Row(Spacer(), marker).Named("Cell").Flex().ActiveWhile(view.IsVisible);
    }

    public void Inject(BusinessModeProgressMilestoneController controller) => controller.SetView(this);
}
