namespace CountingHouse.Services.VersionBlocking;

/// <summary>In order of severity. The numbers are stored on the device.</summary>
public enum VersionBlockingType
{
    None = 0,
    Soft = 10,
    Hard = 20,
}
