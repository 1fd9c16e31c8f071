namespace CountingHouse.Services.RemoteShop.Sections;

/// <summary>The game's sections, in configuration order. A higher priority comes first.</summary>
public interface IRemoteShopSectionConfig
{
    IReadOnlyList<string> SectionIds { get; }

    int GetPriority(string sectionId);
}
