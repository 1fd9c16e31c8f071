namespace CountingHouse.Services.RemoteShop.Images.Textures;

/// <summary>How this machine's packaged textures are laid out.</summary>
public interface IRemoteTextureCompressionConfig
{
    PackagedTextureFormat PlatformSpecificTextureFormat { get; }
    string PlatformSpecificTextureFileExtension { get; }
}

public enum PackagedTextureFormat
{
    /// <summary>Four bytes a pixel, red first, not premultiplied, top row first. What this machine draws from.</summary>
    Rgba8 = 0,
}

public sealed record RemoteTextureCompressionConfig(
    PackagedTextureFormat TextureFormat = PackagedTextureFormat.Rgba8,
    string TextureFileExtension = ".rgba"
) : IRemoteTextureCompressionConfig
{
    public const string Path = "config/offer-images.json";

    public PackagedTextureFormat PlatformSpecificTextureFormat => TextureFormat;
    public string PlatformSpecificTextureFileExtension => TextureFileExtension;
}
