/*
 * Ties the safe area page's controller and view to the template that the page is built from.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.UserInput.SafeArea;

public sealed class SafeAreaInstaller : Installer
{
    public override void InstallBindings() =>
        Container.BindPanel<SafeAreaPanelController, SafeAreaPanelView>(SafeAreaPanelView.Template);
}
