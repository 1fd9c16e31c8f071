/*
 * Binds the models, controllers, slot view pool and two panels of the assignment screens. The
 * table data is needed already during installation, because the assignment panel is built with a
 * fixed number of cards.
 */
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Game.Managers.Panels.Assignment;

public sealed class ManagerAssignmentScreensInstaller(IManagerData data) : Installer
{
    public override void InstallBindings()
    {
        Bind<ManagerSlotSelectionModel>().AsInterfaces();
        Bind<ManagerReassignmentModel>().AsInterfaces();
        Bind<ManagerAssignmentSlotController.Factory>();
        Bind<ManagerAssignmentCardController.Factory>();
        // Transient, so each area view is served by its own controller and disposer.
        Bind<ManagerAssignmentAreaController>().AsInterfacesAndSelf().Transient();
        Container.BindViewPool(ManagerAssignmentSlotView.Build);

        var cards = CardsNeeded(data);
        Container.BindPanel<ManagerAssignmentPanelController, ManagerAssignmentPanelView>(view =>
            ManagerAssignmentPanelView.Template(view, cards)
        );
        Container.BindPanel<ManagerReassignmentPanelController, ManagerReassignmentPanelView>(
            ManagerReassignmentPanelView.Template
        );
    }

    /// <summary>The assignment panel lists one speciality at a time.</summary>
    public static int CardsNeeded(IManagerData data) =>
        data.Managers.CountBy(data.GetSpeciality).Select(group => group.Value).DefaultIfEmpty(0).Max();
}
