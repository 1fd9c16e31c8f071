/*
 * Names the store package and a root for preference keys.
 */
namespace CountingHouse.Services.Store;

public static class StoreConstants
{
    public const string PackageName = "IapStore";
    public const string RootPrefsKey = "DivozidAzode.IapStore.";
}
