/*
 * Holds fixed strings; the key prefix already ends in its dot.
 */
namespace CountingHouse.Services.Store;

public static class Constants
{
    public const string PackageName = "IapStore";
    public const string RootPrefsKey = "DivozidAzode.IapStore.";
}
