namespace CountingHouse.Services.Store.StandIn;

/// <summary>What the local store asks for each product. A product without a row is not sold.</summary>
public sealed record StorePriceTable(StorePrice[] Prices)
{
    public const string Path = "tables/store-prices.json";
}

/// <param name="Currency">The ISO 4217 code.</param>
public sealed record StorePrice(string StoreId, decimal Price, string PriceText, string Currency);
