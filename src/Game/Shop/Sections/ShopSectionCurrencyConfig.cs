/*
 * Links shop sections and the currencies they sell, in both directions. Questions about a section
 * go through Find, which gives null when the section sells no currency, while questions about a
 * currency search Mappings directly. Check demands that neither side repeats, so each direction
 * has at most one answer.
 */
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Shop.Sections;

public interface IShopSectionCurrencyConfig
{
    bool ShouldShowCurrency(string sectionId);
    CurrencyType GetCurrencyType(string sectionId);
    bool HasCurrencySection(CurrencyType currency);
    string GetShopSection(CurrencyType currency);
}

/// <summary>The section that sells each currency, and whether its header shows how much the player holds.</summary>
public sealed record ShopSectionCurrencyConfig(IReadOnlyList<ShopSectionCurrencyConfig.ShopSectionMapping> Mappings)
    : IShopSectionCurrencyConfig,
        ICheckedContent
{
    public const string Path = "config/shop-section-currencies.json";

    public sealed record ShopSectionMapping(string ShopSectionId, bool ShowCurrency, CurrencyType CurrencyType);

    /// <summary>
    /// For a section without a mapping Find gives null, and null == true is false, so any id may be
    /// asked about.
    /// </summary>
    public bool ShouldShowCurrency(string sectionId) => Find(sectionId)?.ShowCurrency == true;

    /// <summary>
    /// Needs a section that has a mapping, as a null from Find throws here. ShouldShowCurrency
    /// returning true proves there is one.
    /// </summary>
    public CurrencyType GetCurrencyType(string sectionId) => Find(sectionId)!.CurrencyType;

    public bool HasCurrencySection(CurrencyType currency) => Mappings.Any(mapping => mapping.CurrencyType == currency);

    /// <summary>
    /// Throws when no section sells the currency, so ask HasCurrencySection first.
    /// </summary>
    public string GetShopSection(CurrencyType currency) =>
        Mappings.First(mapping => mapping.CurrencyType == currency).ShopSectionId;

    public void Check(ContentRules rules)
    {
        rules.RequireDistinct(Mappings.Select(m => m.ShopSectionId), "mappings", "A section sells two currencies.");
        rules.RequireDistinct(Mappings.Select(m => m.CurrencyType), "mappings", "A currency is sold in two sections.");
    }

    private ShopSectionMapping? Find(string sectionId) =>
        Mappings.FirstOrDefault(mapping => string.Equals(mapping.ShopSectionId, sectionId, StringComparison.Ordinal));
}
