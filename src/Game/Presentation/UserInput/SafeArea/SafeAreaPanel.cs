using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.UserInput.SafeArea;

/// <summary>For developers: a page that shows how far a panel reaches on this screen.</summary>
public sealed class SafeAreaPanelView : PanelView
{
    public static PanelFrame Template(SafeAreaPanelView view) => Page("Safe area", Well().FlexTall());
}

public sealed class SafeAreaPanelController(
    IViewFactory<SafeAreaPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<SafeAreaPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView() { }
}
