/*
 * Registers the factories for two analytics payloads, a manager's context and an assignment event,
 * under their interfaces; it binds no tables or configuration itself.
 */
using CountingHouse.Game.Analytics.Assignments;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Managers.Promotion;
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Game.Managers;

/// <summary>The tables and configuration that hold in every bank.</summary>
public sealed class ManagerAnalyticInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ManagerAnalyticContextFactory>().AsInterfaces();
        Bind<ManagerAssignmentEventPayloadFactory>().AsInterfaces();
    }
}
