namespace CountingHouse.Services.RemoteShop.Utilities;

public static class RemoteShopConstants
{
    /// <summary>Under the data folder. Savegame migrations recognise cached paths by it.</summary>
    public const string RootStorageDir = "zentrik.remote-shop";
}
