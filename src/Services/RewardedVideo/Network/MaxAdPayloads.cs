using CountingHouse.Services.Telemetry.Payloads;

namespace CountingHouse.Services.RewardedVideo.Network;

public sealed class MaxAdCallbackPayload(RewardedVideoResult result, MediatedAd? ad) : INetworkAdCallbackPayload
{
    public RewardedVideoResult VideoResult => result;

    public MaxInformation? NetworkData { get; } =
        ad is null ? null : new(ad.AdUnitIdentifier, ad.NetworkName, ad.CreativeIdentifier, ad.Revenue);
}

/// <summary>An ad's details as the mediation reports them, read through.</summary>
public sealed class MaxAdInfoWrapper(MediatedAd ad) : IAdInfo
{
    public string AdUnitIdentifier => ad.AdUnitIdentifier;
    public string NetworkName => ad.NetworkName;
    public string Placement => ad.Placement;
    public string CreativeIdentifier => ad.CreativeIdentifier;
    public double Revenue => ad.Revenue;

    public override string ToString() => ad.ToString();
}

public sealed class MaxAdErrorInfoWrapper(string adUnit, MediationError error, MediatedAd? ad = null) : IAdErrorInfo
{
    public IOptional<IAdInfo> AdInfo => (ad is null ? null : (IAdInfo)new MaxAdInfoWrapper(ad)).ToOptional();
    public string AdUnitId => adUnit;
    public string Code => error.Code;
    public string Message => error.Message;
    public string LoadFailureInfo => error.LoadFailureInfo;
}
