/*
 * Picks the app's store id by platform and opens its store page through the platform's URL
 * handler.
 */
namespace CountingHouse.App.Device;

public interface IAppStoreHelper
{
    string AppStoreId { get; }
    void OpenPlatformStore();
}

public sealed class AppStoreHelper(IAppStoreConfig config, IPlatform platform) : IAppStoreHelper
{
    public string AppStoreId =>
        platform.Kind switch
        {
            RuntimePlatform.Iphone => config.AppleStoreId,
            RuntimePlatform.Android => config.AndroidStoreId,
            _ => config.DebugStoreId,
        };

    /// <summary>
    /// Only the two phone systems open anything; elsewhere the call does nothing, even though
    /// AppStoreId still returns the debug id there.
    /// </summary>
    public void OpenPlatformStore()
    {
        if (platform.Kind == RuntimePlatform.Android)
            platform.OpenUrl($"market://details?id={config.AndroidStoreId}");
        else if (platform.Kind == RuntimePlatform.Iphone)
            platform.OpenUrl($"itms-apps://itunes.apple.com/app/id{config.AppleStoreId}");
    }
}
