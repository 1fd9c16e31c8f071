/*
 * Checks where the backend addresses come from: the shipped sets, one for development and one for
 * release, or a backends.json in the data folder that takes precedence. The tests write that local
 * file into the folder of a fresh EngineRig and construct a new BackendSettings after each write.
 * The build's kind is varied to show when it matters and when it doesn't.
 */
using System.Text.Json.Nodes;
using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.Settings;
using CountingHouse.Services.Telemetry.DataPlatform;

namespace CountingHouse.Tests.Services.Backend;

public sealed class BackendSettingsTests
{
    [Fact]
    public void The_shipped_sets_name_no_address_and_no_key()
    {
        // Read as raw JSON and not through ShippedBackendSets, so a member that the type doesn't
        // know is checked as well.
        var shipped = JsonNode.Parse(ContentFile.ReadText("config/backends.json"))!;
        var texts = Leaves(shipped)
            .Where(leaf => leaf.GetValueKind() == System.Text.Json.JsonValueKind.String)
            .ToList();
        // Assert.All passes on an empty list, so this makes sure that there was something to
        // check.
        Assert.NotEmpty(texts);
        Assert.All(texts, text => Assert.Equal("", text.GetValue<string>()));
        // Compares the whole text, so a difference in a number, a flag or the order of members
        // fails too.
        Assert.Equal(shipped["development"]!.ToJsonString(), shipped["release"]!.ToJsonString());
    }

    [Theory]
    [InlineData(BackendConfiguration.Production)]
    [InlineData(BackendConfiguration.Development)]
    public void A_file_in_the_data_folder_replaces_the_shipped_set_whatever_the_build(BackendConfiguration kind)
    {
        using var rig = new EngineRig();
        var build = TestBuilds.Provider(
            new CurrentVersion.Contents("b", "1.0.0", 1, kind),
            rig.Platform,
            rig.Loop.Preferences
        );
        var shipped = ContentFile.Load<ShippedBackendSets>("config/backends.json");
        var log = new ListLogger();
        File.WriteAllText(
            Path.Combine(rig.Platform.DataFolder, "backends.json"),
            """{"account":{"baseUrl":"http://127.0.0.1:9/a","apiKey":"k"}}"""
        );
        Assert.Equal(
            "http://127.0.0.1:9/a",
            new BackendSettings(shipped, build, rig.Platform, log).Current.Account.BaseUrl
        );

        // Valid JSON, but "acount" is no known member. The settings then fall back to the shipped
        // set and say so with a warning, not an error.
        File.WriteAllText(Path.Combine(rig.Platform.DataFolder, "backends.json"), """{"acount":{}}""");
        Assert.Equal("", new BackendSettings(shipped, build, rig.Platform, log).Current.Account.BaseUrl);
        Assert.Contains(log.Entries, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("is not used"));
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData(BackendConfiguration.Production, false, "https://release.example/describe")]
    [InlineData(BackendConfiguration.Development, false, "https://development.example/describe")]
    [InlineData(BackendConfiguration.Production, true, "http://127.0.0.1:9/describe")]
    [InlineData(BackendConfiguration.Development, true, "http://127.0.0.1:9/describe")]
    public void The_analytics_endpoint_is_the_builds_kind_of_backend_or_the_local_file_s(
        BackendConfiguration kind,
        bool localFile,
        string expected
    )
    {
        using var rig = new EngineRig();
        var build = TestBuilds.Provider(
            new CurrentVersion.Contents("b", "1.0.0", 1, kind),
            rig.Platform,
            rig.Loop.Preferences
        );
        // Development comes first and release second; swapped, both cases without a local file
        // would get the other's address.
        var shipped = new ShippedBackendSets(
            new BackendSet(dataPlatform: new("https://development.example/describe")),
            new BackendSet(dataPlatform: new("https://release.example/describe"))
        );
        if (localFile)
            File.WriteAllText(
                Path.Combine(rig.Platform.DataFolder, "backends.json"),
                """{"dataPlatform":{"endpointUrl":"http://127.0.0.1:9/describe"}}"""
            );
        var settings = new BackendSettings(shipped, build, rig.Platform, new ListLogger());

        var config = DataPlatformEndpointConfig.From(shipped, settings, build);

        Assert.Equal(expected, config.GetEndpointUrl(build.IsReleaseBackend));
        Assert.Equal(
            kind == BackendConfiguration.Production
                ? "https://development.example/describe"
                : "https://release.example/describe",
            config.GetEndpointUrl(!build.IsReleaseBackend)
        );
    }

    /// <summary>
    /// Walks nested objects down to their plain values. A null or an array falls to the last arm
    /// and yields nothing, so only values held directly by objects are returned.
    /// </summary>
    private static IEnumerable<JsonValue> Leaves(JsonNode node) =>
        node switch
        {
            JsonObject members => members.SelectMany(member => Leaves(member.Value!)),
            JsonValue value => [value],
            _ => [],
        };
}
