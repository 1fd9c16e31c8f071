namespace CountingHouse.Services.RemoteShop;

/// <summary>What the shop needs to know of the game's items. An unknown id throws.</summary>
public interface IShopPackageItemData
{
    int GetGameItemType(int itemId);
    int GetSubType(int itemId);
}
