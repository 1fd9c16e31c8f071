namespace CountingHouse.Services.Backend.Accounts;

public static class VexorConstants
{
    public const string PackageId = "com.divozidazode.vexor";
}
