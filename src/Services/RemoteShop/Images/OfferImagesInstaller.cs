/*
 * Registers the offer image classes under their interfaces, so that each constructor can be given
 * the others it asks for.
 */
using CountingHouse.Services.RemoteShop.Images.Caching;
using CountingHouse.Services.RemoteShop.Images.Textures;

namespace CountingHouse.Services.RemoteShop.Images;

/// <summary>Offer images, for the game scope. Only a remote feed names pictures that are downloaded.</summary>
public sealed class OfferImagesInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<DefaultAssetCachePathProvider>().AsInterfaces();
        Bind<RemoteTextureGZipStreamProvider>().AsInterfaces();
        Bind<RemoteTextureTarArchiveProvider>().AsInterfaces();
        Bind<RemoteTextureDecompressor>().AsInterfaces();
        Bind<RemoteTextureDecompressionService>().AsInterfaces();
        // Its constructor also takes an IRemoteTextureCompressionConfig, which the container must
        // be able to supply.
        Bind<TextureFactory>().AsInterfaces();
        Bind<SpriteFactory>().AsInterfaces();
        // RemoteLayer's downloader is optional: given none, it rejects web addresses and still
        // reads shipped images.
        Bind<WebOfferImageDownloader>().AsInterfaces();
        Bind<RemoteLayer>().AsInterfaces();
        Bind<CacheLayer>().AsInterfaces();
        Bind<MemoryLayer>().AsInterfaces();
        Bind<RemoteTextureAssetsProvider>().AsInterfaces();
    }
}
