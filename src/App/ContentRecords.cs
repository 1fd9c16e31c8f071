using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using CountingHouse.App.Animation.Loops;
using CountingHouse.App.Builds;
using CountingHouse.App.Time.Sessions;

namespace CountingHouse.App;

/// <summary>The shapes of the application's configuration, and of the texts.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(CurrentVersion.Contents))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(IReadOnlyList<PackageInformation>))]
[JsonSerializable(typeof(SessionConfig))]
[JsonSerializable(typeof(TabBounceConfig))]
internal sealed partial class ContentRecords : JsonSerializerContext
{
    // Before any of the assembly's code runs, so before it reads anything.
    [ModuleInitializer]
    internal static void Add() => ContentFile.AddShapes(Default, ContentFile.Enum<BackendConfiguration>());
}
