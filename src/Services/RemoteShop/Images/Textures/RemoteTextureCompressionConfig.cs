using CountingHouse.Foundation.Utilities.Device;

namespace CountingHouse.Services.RemoteShop.Images.Textures;

/// <summary>How this machine's packaged textures are laid out.</summary>
public interface IRemoteTextureCompressionConfig
{
    PackagedTextureFormat PlatformSpecificTextureFormat { get; }
    string PlatformSpecificTextureFileExtension { get; }
}

public enum PackagedTextureFormat
{
    /// <summary>ETC2 colour with EAC alpha, 16 bytes a 4 x 4 block.</summary>
    Etc2Rgba8 = 0,

    /// <summary>ASTC in 6 x 6 blocks.</summary>
    Astc6X6 = 1,
}

/// <summary>One pair for each store's devices; the platform that the game reports picks one.</summary>
public sealed record RemoteTextureCompressionConfig(
    PackagedTextureFormat AndroidTextureFormat = PackagedTextureFormat.Etc2Rgba8,
    PackagedTextureFormat IosTextureFormat = PackagedTextureFormat.Astc6X6,
    string AndroidCompressedImageExtension = ".pkm",
    string IosCompressedImageExtension = ".astc"
) : IRemoteTextureCompressionConfig
{
    public const string Path = "config/offer-images.json";

    public PackagedTextureFormat PlatformSpecificTextureFormat =>
        new RuntimePlatformService().IsIphone ? IosTextureFormat : AndroidTextureFormat;

    public string PlatformSpecificTextureFileExtension =>
        new RuntimePlatformService().IsIphone ? IosCompressedImageExtension : AndroidCompressedImageExtension;
}
