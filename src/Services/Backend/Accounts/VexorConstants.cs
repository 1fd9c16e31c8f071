namespace CountingHouse.Services.Backend.Accounts;

public static class VexorConstants
{
    /// <summary>As listed in <c>config/package-versions.json</c>.</summary>
    public const string PackageId = "com.divozidazode.vexor";

    public const string DataEventsPackageId = "com.divozidazode.vexor.dataevents";
}
