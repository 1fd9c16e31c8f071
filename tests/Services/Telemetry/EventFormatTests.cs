using CountingHouse.Services.Telemetry.DataPlatform;
using CountingHouse.Services.Telemetry.DataPlatform.Metadata;
using CountingHouse.Services.Telemetry.Payloads;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Tests.Services.Telemetry;

public sealed class EventFormatTests
{
    [Fact]
    public void A_record_has_its_keys_in_order_and_survives_the_cache()
    {
        var json = JsonConvert.SerializeObject(new EventDto("AdSkipped", new AdSkippedPayload("VIP", "NoAds")));

        Assert.Equal(
            "EventId EventVersion EventName AppVersionCurrent BundleIdentifier CurrentCountryCode CountryCode DeviceLanguage "
                + "GameLanguage DeviceModel DeviceResolution DeviceId PlayFabId ZentrikId SavegameId GooglePlayId AppleGameCenterId "
                + "FacebookId OperatingSystem OperatingSystemVersion RamSizeMegabytes AppId CurrentClientTimeUtc CurrentClientTimeZone "
                + "OrganicAttribution SequenceNumber AppVersionAtInstall AppVersionAtFirstInstall InstallationClientTimeUtc "
                + "InstallationClientTimeFirstUtc BuildHash OnWifi Payload AttributionId MobileAdvertiserId Progress ABTestMetadata "
                + "TechnicalHealth SentEventTimeUtc HasNetworkConnectivity AmountOfSentRetries CurrentSessionStartClientTimeUtc",
            Keys(json)
        );
        Assert.Contains(
            """
            "Payload":{"ReasonForAd":"VIP","ReasonForSkip":"NoAds"}
            """,
            json
        );
        Assert.Equal(json, JsonConvert.SerializeObject(JsonConvert.DeserializeObject<EventDto>(json)));
    }

    [Fact]
    public void A_purchase_has_the_keys_of_its_base_before_its_own() =>
        Assert.Equal(
            "Type ItemStoreId LocalPrice CurrencyCode OfferId OfferName Content KestraneOfferId KestraneOfferVersion TransactionId ReceiptRaw",
            Keys(
                JsonConvert.SerializeObject(
                    new IapPurchaseSucceededPayload("t", "s", "id", 1, "EUR", 1, "n", null, null, null, "r")
                )
            )
        );

    [Fact]
    public void Each_record_takes_the_next_number_and_first_install_values_need_an_install_time()
    {
        var (installation, first, second) = (new Installation(), new EventDto(), new EventDto());

        first.UpdateFromInstallation(installation);
        installation.InstallTime = DateTime.UnixEpoch;
        second.UpdateFromInstallation(installation);

        Assert.Equal((0, 1, 2), (first.SequenceNumber, second.SequenceNumber, installation.CurrentSequenceNumber));
        Assert.Equal((null, "0.9"), (first.AppVersionAtFirstInstall, second.AppVersionAtFirstInstall));
    }

    private static string Keys(string json) =>
        string.Join(' ', JObject.Parse(json).Properties().Select(key => key.Name));

    private sealed class Installation : IInstallationMetadata
    {
        public int? CurrentSequenceNumber { get; set; } = 0;
        public string? CountryCode { get; set; }
        public string? CurrentCountryCode { get; set; }
        public DateTime? LastCountryCodeUpdateTime { get; set; }
        public DateTime? InstallTime { get; set; }
        public DateTime? FirstInstallTime => null;
        public string? VersionAtInstall { get; set; }
        public string? VersionAtFirstInstall => "0.9";
    }
}
