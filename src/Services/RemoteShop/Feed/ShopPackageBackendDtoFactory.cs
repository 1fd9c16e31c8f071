/*
 * Turns a configuration record into an offer, or into an empty optional when that fails. The
 * backend service and the fallback storage both pass their records through it and hand on just the
 * offers that come back. A record that cannot be read is therefore logged and skipped, and the
 * loop over the others goes on.
 */
using CountingHouse.Services.Backend.RemoteContent;

namespace CountingHouse.Services.RemoteShop.Feed;

public interface IShopPackageBackendDtoFactory
{
    /// <summary>Empty, with one Error, when the record's content is no offer.</summary>
    IOptional<ShopPackageBackendDto> Create(IConfigurationDto record);
}

public sealed class ShopPackageBackendDtoFactory(ILogger logger) : IShopPackageBackendDtoFactory
{
    public IOptional<ShopPackageBackendDto> Create(IConfigurationDto record)
    {
        try
        {
            // Missing content becomes an exception, so it takes the same logged path as content
            // that fails to parse.
            var offer =
                record.ParseContent<ShopPackageBackendDto>()
                ?? throw new InvalidOperationException("The record has no content.");
            // The record's id and version overwrite those in the content: content with Id "a" in
            // record "b" gives offer "b".
            return Optional.Of(offer with { Id = record.Id, Version = record.Version });
        }
        catch (Exception failure)
        {
            HandleCreationError(record, failure);
            return Optional.Empty<ShopPackageBackendDto>();
        }
    }

    private void HandleCreationError(IConfigurationDto record, Exception failure) =>
        logger.Error(
            $"Failed to parse ShopPackageBackendDto: {failure.Message}\nDTO: Id {record.Id} | Version {record.Version}\n",
            failure,
            []
        );
}
