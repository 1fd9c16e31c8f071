namespace CountingHouse.Game.Managers;

/// <summary>In a promotion requirement, <see cref="None"/> accepts any speciality.</summary>
public enum ManagerSpeciality
{
    None = 0,
    Communications = 1,
    Accountancy = 2,
    Operations = 3,
}
