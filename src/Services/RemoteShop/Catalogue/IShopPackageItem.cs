/*
 * Read-only shapes of an offer's contents and shop placement, which the content and placement
 * models publish as arrays.
 */
namespace CountingHouse.Services.RemoteShop.Catalogue;

public interface IShopPackageItem
{
    int Id { get; }
    double Amount { get; }

    /// <summary>Numbered like the game's item types.</summary>
    int GameItemType { get; }
    int Subtype { get; }
}

public interface IPackagePlacementItem
{
    string SectionId { get; }
    int Priority { get; }
    bool StayInShopWhenPurchased { get; }
}
