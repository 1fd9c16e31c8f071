/*
 * Names the places a manager can be assigned to, each with a string form; ManagerAssignmentModel
 * treats None as being unassigned.
 */
namespace CountingHouse.Game.Managers.Assignment;

public enum ManagerAssignmentArea
{
    [StringRepresentation("None")]
    None = 0,

    [StringRepresentation("MarketingOffice")]
    MarketingOffice = 10,

    [StringRepresentation("ServiceDesks")]
    ServiceDesks = 20,

    [StringRepresentation("Vaults")]
    Vaults = 30,

    [StringRepresentation("Transporters")]
    Transporters = 40,

    [StringRepresentation("MainHall")]
    MainHall = 50,
}
