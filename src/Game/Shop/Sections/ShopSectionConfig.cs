/*
 * Holds the shop's sections as configured in content and answers for each one its priority, header
 * key, scroll icon and badge flag. The lookups by id all go through Get, which scans the array and
 * takes the first match. Check demands distinct ids, and that is what makes the first match the
 * only one.
 */
using CountingHouse.Services.RemoteShop.Sections;

namespace CountingHouse.Game.Shop.Sections;

public interface IShopSectionConfig
{
    float ScrollDuration { get; }
    string GetHeaderLocaKey(string sectionId);
    Sprite GetScrollButtonIcon(string sectionId);
    bool GetHasBadge(string sectionId);
}

/// <summary>The shop's sections. An offer names the ones it is shown in.</summary>
public sealed record ShopSectionConfig(float ScrollDuration, ShopSectionConfig.ShopSectionMapping[] ShopSectionMappings)
    : IShopSectionConfig,
        IRemoteShopSectionConfig,
        ICheckedContent
{
    public const string Path = "config/shop-sections.json";

    public sealed record ShopSectionMapping(
        string ShopSectionId,
        int Priority,
        string HeaderLocaKey,
        Sprite ScrollButtonIcon,
        bool HasBadge
    );

    /// <summary>
    /// Built anew on each read, in the order of the array; Priority plays no part in it.
    /// </summary>
    public IReadOnlyList<string> SectionIds => [.. ShopSectionMappings.Select(section => section.ShopSectionId)];

    public int GetPriority(string sectionId) => Get(sectionId).Priority;

    public string GetHeaderLocaKey(string sectionId) => Get(sectionId).HeaderLocaKey;

    public Sprite GetScrollButtonIcon(string sectionId) => Get(sectionId).ScrollButtonIcon;

    public bool GetHasBadge(string sectionId) => Get(sectionId).HasBadge;

    public void Check(ContentRules rules) =>
        rules.RequireDistinct(
            ShopSectionMappings.Select(section => section.ShopSectionId),
            "shopSectionMappings",
            "A section is listed twice."
        );

    /// <summary>
    /// First throws for an id that is not in the array, so callers should pass only ids found in
    /// SectionIds.
    /// </summary>
    private ShopSectionMapping Get(string sectionId) =>
        ShopSectionMappings.First(section => section.ShopSectionId == sectionId);
}
