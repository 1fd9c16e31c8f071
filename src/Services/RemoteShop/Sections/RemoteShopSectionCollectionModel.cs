/*
 * Builds one section model per configured id, once, at construction; a priority that changes later
 * does not reorder the list.
 */
namespace CountingHouse.Services.RemoteShop.Sections;

public interface IRemoteShopSectionCollectionModel
{
    /// <summary>Highest priority first; equal ones keep the configuration's order.</summary>
    IReadOnlyList<IRemoteShopSectionModel> OrderedShopSections { get; }
}

public sealed class RemoteShopSectionCollectionModel(
    IRemoteShopSectionConfig config,
    RemoteShopSectionModel.Factory sections
) : IRemoteShopSectionCollectionModel
{
    /// <summary>
    /// OrderByDescending is stable: ids A, B, C with priorities 1, 5, 5 give B, C, A.
    /// </summary>
    public IReadOnlyList<IRemoteShopSectionModel> OrderedShopSections { get; } =
    [.. config.SectionIds.OrderByDescending(config.GetPriority).Select(sections.Create)];
}
