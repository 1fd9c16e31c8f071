namespace CountingHouse.Services.RemoteShop.Feed;

/// <summary>What is wrong with an offer record.</summary>
public sealed class RemoteShopDtoParsingException(string message) : Exception(message);
