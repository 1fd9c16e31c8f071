namespace CountingHouse.Services.RemoteShop;

public interface IClientGameItemAmountProvider
{
    /// <summary>Never true for a consumable or unknown item.</summary>
    IReadOnlyReactiveProperty<bool> GetIsOwnedForId(int gameItemId);
}
