/*
 * Carries one store identifier per target in an immutable record, whose positional parameters
 * implement the interface's properties.
 */
namespace CountingHouse.Foundation.Utilities.Device;

public interface IAppStoreConfig
{
    string AndroidStoreId { get; }
    string AppleStoreId { get; }
    string DebugStoreId { get; }
}

public sealed record AppStoreConfig(string AndroidStoreId, string AppleStoreId, string DebugStoreId) : IAppStoreConfig;
