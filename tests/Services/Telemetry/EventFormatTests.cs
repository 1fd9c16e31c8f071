/*
 * Pins the JSON form of telemetry records and purchase payloads, where key order, null fields and
 * number format all count. Records and payloads are serialized and compared as text, with Keys
 * reducing the JSON to its top-level names where only the order matters. The last test leaves JSON
 * aside and checks how a record takes its sequence number and install values from the installation
 * metadata. A change to a payload's fields or their order shows up here as a failed comparison.
 */
using CountingHouse.Services.Telemetry;
using CountingHouse.Services.Telemetry.DataPlatform;
using CountingHouse.Services.Telemetry.DataPlatform.Metadata;
using CountingHouse.Services.Telemetry.DataPlatform.Pipeline;
using CountingHouse.Services.Telemetry.Payloads;
using CountingHouse.Services.Telemetry.Payloads.Iap;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Tests.Services.Telemetry;

public sealed class EventFormatTests
{
    [Fact]
    public void A_record_has_its_keys_in_order_and_survives_the_cache()
    {
        // Built with a name and a payload only. Values that are not set must still appear as keys,
        // so the whole list can be compared.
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
        // The payload is nested as an object, not as a string holding escaped JSON.
        Assert.Contains(
            """
            "Payload":{"ReasonForAd":"VIP","ReasonForSkip":"NoAds"}
            """,
            json
        );
        // Reads the record back and writes it again. Equal text means that the payload kept its
        // fields on the way, although EventDto is the only type named for reading.
        Assert.Equal(json, JsonConvert.SerializeObject(JsonConvert.DeserializeObject<EventDto>(json)));
    }

    /// <summary>
    /// The initializer sets TransactionId third, yet it comes after the fields shared with the
    /// impression payload. Content and the two Kestrane fields are not set but still have keys,
    /// because nulls are written too.
    /// </summary>
    [Fact]
    public void A_purchase_has_the_keys_of_its_base_before_its_own() =>
        Assert.Equal(
            "Type ItemStoreId LocalPrice CurrencyCode OfferId OfferName Content KestraneOfferId KestraneOfferVersion TransactionId ReceiptRaw",
            Keys(
                JsonConvert.SerializeObject(
                    new IapPurchaseSucceededPayload
                    {
                        Type = "t",
                        ItemStoreId = "s",
                        TransactionId = "id",
                        LocalPrice = 1,
                        CurrencyCode = "EUR",
                        OfferId = 1,
                        OfferName = "n",
                        ReceiptRaw = "r",
                    }
                )
            )
        );

    // What the pipeline sends for each purchase event, key for key and byte for byte.
    [Theory]
    [InlineData(
        "IapImpression",
        """
            {"Type":"Bundle","ItemStoreId":"com.store.gems","LocalPrice":4.99,"CurrencyCode":"EUR","OfferId":7,"OfferName":"Gems","Content":{"Cash":3},"KestraneOfferId":"k-1","KestraneOfferVersion":3,"ImpressionType":"Shop","PredictionContext":{"PredictionId":"p","PredictionVersion":2,"PredictionValue":0.5,"RequestClientTimeUtc":"1970-01-01T00:00:00Z","ResponseStatusCode":200,"PredictionVector":null}}
            """
    )]
    [InlineData(
        "IapPurchaseSucceeded",
        """
            {"Type":"Bundle","ItemStoreId":"com.store.gems","LocalPrice":4.99,"CurrencyCode":"EUR","OfferId":7,"OfferName":"Gems","Content":{"Cash":3},"KestraneOfferId":"k-1","KestraneOfferVersion":3,"TransactionId":"tx-9","ReceiptRaw":"receipt"}
            """
    )]
    [InlineData(
        "IapPurchaseValidated",
        """
            {"Type":"Bundle","ItemStoreId":"id","LocalPrice":0.1,"CurrencyCode":"USD","OfferId":null,"OfferName":null,"Content":null,"KestraneOfferId":null,"KestraneOfferVersion":null,"TransactionId":null,"ReceiptRaw":null}
            """
    )]
    public void A_purchase_event_sends_exactly_its_fields(string eventName, string expected)
    {
        // Shared by the impression and the succeeded purchase, and expected as {"Cash":3}. The
        // validated payload leaves Content out and must send null.
        var content = new Dictionary<string, int> { ["Cash"] = 3 };
        // The initializers do not follow the expected key order: ImpressionType is set before
        // OfferId but is written after KestraneOfferVersion. The order therefore comes from the
        // payload types. The last arm serves IapPurchaseValidated and sets only four fields, so
        // the others must come out as null and not vanish.
        IDataPlatformPayload payload = eventName switch
        {
            "IapImpression" => new IapImpressionPayload
            {
                Type = "Bundle",
                ItemStoreId = "com.store.gems",
                LocalPrice = 4.99m,
                CurrencyCode = "EUR",
                ImpressionType = "Shop",
                OfferId = 7,
                Content = content,
                OfferName = "Gems",
                PredictionContext = new PredictionReceivedPayload("p", 2, 0.5, DateTime.UnixEpoch, 200, null),
                KestraneOfferId = "k-1",
                KestraneOfferVersion = 3,
            },
            "IapPurchaseSucceeded" => new IapPurchaseSucceededPayload
            {
                Type = "Bundle",
                ItemStoreId = "com.store.gems",
                TransactionId = "tx-9",
                LocalPrice = 4.99m,
                CurrencyCode = "EUR",
                OfferId = 7,
                OfferName = "Gems",
                Content = content,
                KestraneOfferId = "k-1",
                KestraneOfferVersion = 3,
                ReceiptRaw = "receipt",
            },
            _ => new IapPurchaseValidatedPayload
            {
                Type = "Bundle",
                ItemStoreId = "id",
                LocalPrice = 0.1m,
                CurrencyCode = "USD",
            },
        };

        // Ties the payload type to the name in the test data. Any unlisted name would get the
        // validated payload from the last arm and fail here.
        Assert.Equal(eventName, payload.GetEventName());
        // Uses the event cache's own settings, so the comparison holds for the text as the
        // pipeline writes it: 4.99 and 0.1 without extra digits, and the epoch with a Z.
        Assert.Equal(expected, JsonConvert.SerializeObject(payload, EventCache.Json));
    }

    [Fact]
    public void Each_record_takes_the_next_number_and_first_install_values_need_an_install_time()
    {
        var (installation, first, second) = (new Installation(), new EventDto(), new EventDto());

        // InstallTime is still null for the first record and set before the second, so the two
        // differ only in what the installation knew at the time.
        first.UpdateFromInstallation(installation);
        installation.InstallTime = DateTime.UnixEpoch;
        second.UpdateFromInstallation(installation);

        // A record takes the current number and moves the counter on: 0 for the first, 1 for the
        // second, and 2 left for the next one.
        Assert.Equal((0, 1, 2), (first.SequenceNumber, second.SequenceNumber, installation.CurrentSequenceNumber));
        // The fake reports "0.9" both times, but the first record stays null because InstallTime
        // was missing. FirstInstallTime is null throughout and does not hold the version back.
        Assert.Equal((null, "0.9"), (first.AppVersionAtFirstInstall, second.AppVersionAtFirstInstall));
    }

    /// <summary>
    /// Lists only the top-level names, in the order in which they stand in the text; keys inside
    /// the payload are not included.
    /// </summary>
    private static string Keys(string json) =>
        string.Join(' ', JObject.Parse(json).Properties().Select(key => key.Name));

    /// <summary>
    /// An installation held in memory. The counter starts at 0 and can be set, because
    /// UpdateFromInstallation writes the next number back to it.
    /// </summary>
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
