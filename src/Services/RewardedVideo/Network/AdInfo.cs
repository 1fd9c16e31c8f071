/*
 * Defines the ad details that the video code passes around and reads them from a map of texts,
 * where a missing key gives empty text.
 */
using System.Globalization;

namespace CountingHouse.Services.RewardedVideo.Network;

public interface IAdInfo
{
    string AdUnitIdentifier { get; }
    string NetworkName { get; }
    string Placement { get; }
    string CreativeIdentifier { get; }
    double Revenue { get; }
}

/// <summary>For a network that describes its ads as a map of texts.</summary>
public sealed class AdInfo(IReadOnlyDictionary<string, string> values) : IAdInfo
{
    public string AdUnitIdentifier { get; } = values.GetValueOrDefault("adUnitId", "");
    public string NetworkName { get; } = values.GetValueOrDefault("networkName", "");
    /// <summary>
    /// Not part of IAdInfo, so code that holds only the interface cannot read it.
    /// </summary>
    public string NetworkPlacement { get; } = values.GetValueOrDefault("networkPlacement", "");
    public string CreativeIdentifier { get; } = values.GetValueOrDefault("creativeId", "");
    public string Placement { get; } = values.GetValueOrDefault("placement", "");

    /// <summary>
    /// The invariant culture reads "0.012" alike on devices that use a decimal comma. A missing or
    /// unreadable value gives -1, which stays distinct from a real 0.
    /// </summary>
    public double Revenue { get; } =
        double.TryParse(
            values.GetValueOrDefault("revenue"),
            NumberStyles.Any,
            CultureInfo.InvariantCulture,
            out var revenue
        )
            ? revenue
            : -1;
}
