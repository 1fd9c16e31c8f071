namespace CountingHouse.Services.RemoteShop.Feed;

public interface IRemoteShopFallbackData
{
    /// <summary>The whole fallback feed for the platform, or null.</summary>
    string? Get(string platform, bool isTesting);
}

/// <summary>Names, for each platform, the files under <c>content/</c> that hold the feed shipped with the game.</summary>
public sealed record RemoteShopFallbackConfig(RemoteShopFallbackConfig.LocalShopData[] LocalShopDataSets)
    : IRemoteShopFallbackData
{
    public sealed record LocalShopData(string Platform, string? TestingFeed, string? ProductionFeed);

    public string? Get(string platform, bool isTesting)
    {
        var entry = LocalShopDataSets.FirstOrDefault(data => IsPlatformMatch(data.Platform, platform));
        var path = isTesting ? entry?.TestingFeed : entry?.ProductionFeed;
        return string.IsNullOrEmpty(path) ? null : ContentFile.ReadText(path);
    }

    public static bool IsPlatformMatch(string? a, string? b) =>
        !string.IsNullOrWhiteSpace(a)
        && !string.IsNullOrWhiteSpace(b)
        && string.Equals(a.Trim(), b.Trim(), StringComparison.OrdinalIgnoreCase);
}
