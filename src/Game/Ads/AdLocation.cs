namespace CountingHouse.Game.Ads;

/// <summary>The places that offer a video. Events carry the name and savegames the number, so neither may change.</summary>
public enum AdLocation
{
    VIP = 0,
    IdleCash = 1,
    AdCampaign = 2,
    RemoteShopPurchase = 3,
}
