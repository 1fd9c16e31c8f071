using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using CountingHouse.Services.Backend.Settings;
using CountingHouse.Services.LocalPushNotifications;
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Images.Textures;
using CountingHouse.Services.RewardedVideo.AdUnits;
using CountingHouse.Services.RewardedVideo.Network;
using CountingHouse.Services.Store.StandIn;
using CountingHouse.Services.Telemetry.Attribution;
using CountingHouse.Services.Telemetry.DataPlatform;

namespace CountingHouse.Services;

/// <summary>The shapes of the services' configuration.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(AppsFlyerConfig))]
[JsonSerializable(typeof(BackendSet))]
[JsonSerializable(typeof(DataPlatformConfig))]
[JsonSerializable(typeof(LocalPushNotificationConfig))]
[JsonSerializable(typeof(MaxMediationAdUnitConfig))]
[JsonSerializable(typeof(MaxMediationConfig))]
[JsonSerializable(typeof(RemoteShopFallbackConfig))]
[JsonSerializable(typeof(RemoteTextureCompressionConfig))]
[JsonSerializable(typeof(ShippedBackendSets))]
[JsonSerializable(typeof(StorePriceTable))]
internal sealed partial class ContentRecords : JsonSerializerContext
{
    // Before any of the assembly's code runs, so before it reads anything.
    [ModuleInitializer]
    internal static void Add() => ContentFile.AddShapes(Default, ContentFile.Enum<PackagedTextureFormat>());
}
