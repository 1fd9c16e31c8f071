using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using CountingHouse.App.Builds;
using CountingHouse.Game.Startup;
using CountingHouse.Services.Backend.Settings;
using CountingHouse.Tests.Engine.Content;

namespace CountingHouse.Tests;

/// <summary>The shapes of the records that only the tests read.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(ContentFileTests.Row[]))]
[JsonSerializable(typeof(ContentReadingsTests.Marked))]
[JsonSerializable(typeof(ContentReadingsTests.Other))]
[JsonSerializable(typeof(ContentShapesTests.Unlisted))]
[JsonSerializable(typeof(IReadOnlyList<ContentFileTests.Row>))]
[JsonSerializable(typeof(string))]
internal sealed partial class ContentRecords : JsonSerializerContext
{
    /// <summary>
    /// A test reads the game's content without running any of the game's code first, which is where the game's
    /// assemblies add their shapes: they add them here.
    /// </summary>
    [ModuleInitializer]
    internal static void Add()
    {
        Type[] fromEach = [typeof(CurrentVersion), typeof(BackendSet), typeof(WarmUp)];
        foreach (var type in fromEach)
            RuntimeHelpers.RunModuleConstructor(type.Module.ModuleHandle);
        ContentFile.AddShapes(Default, ContentFile.Enum<DayOfWeek>());
    }
}
