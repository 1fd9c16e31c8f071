/*
 * Checks that constructing a DataPlatformSdk with something missing throws an
 * ArgumentNullException naming the right parameter. Each row of the table pairs what is left out
 * with the name expected, and the test builds a complete set of sources, removes the pieces for
 * that row and calls the constructor. Rows that leave out two things fix the order of the checks,
 * since only the first may be named.
 */
using CountingHouse.Services.Telemetry.DataPlatform;
using CountingHouse.Services.Telemetry.DataPlatform.Metadata;
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Services.Telemetry.Pipeline;

public sealed class DataPlatformSdkCreationTests
{
    /// <summary>
    /// For example, "client and device" must name client, and "logger and A/B tests" must name
    /// logger. The first text of a row is matched again in the test below, so the two have to
    /// change together.
    /// </summary>
    public static TheoryData<string, string> Missing =>
        new()
        {
            { "address", "dataPlatformUrl" },
            { "client and device", "client" },
            { "device", "device" },
            { "progress and logger", "progress" },
            { "attribution", "attribution" },
            { "logger and A/B tests", "logger" },
            { "A/B tests", "abTestMetadataService" },
            { "technical health", "techHealth" },
        };

    [Theory]
    [MemberData(nameof(Missing))]
    public void A_missing_argument_is_named_the_first_in_order(string missing, string named)
    {
        using var backend = new LiveBackend();
        using var pipeline = new PipelineRig(backend);
        var sources = pipeline.Sources(new InstallationDataStore(pipeline.Rig.Loop.Preferences, pipeline.Rig.Loop.Log));
        sources = missing switch
        {
            "client and device" => sources with { Client = null!, Device = null! },
            "device" => sources with { Device = null! },
            "progress and logger" => sources with { Progress = null! },
            "attribution" => sources with { Attribution = null! },
            "logger and A/B tests" => sources with { AbTest = null! },
            "A/B tests" => sources with { AbTest = null! },
            "technical health" => sources with { TechnicalHealth = null! },
            _ => sources,
        };
        // The logger is an argument of its own, not one of the sources, so its two rows are
        // completed here.
        var logger = missing is "progress and logger" or "logger and A/B tests"
            ? null!
            : new DataPlatformLogger(new ListLogger());
        using var scope = new CompositeDisposer();

        // Accepts exactly this exception type; a derived or more general one fails the test.
        var thrown = Assert.Throws<ArgumentNullException>(() =>
            new DataPlatformSdk(
                new(missing == "address" ? "" : "http://127.0.0.1:9/describe", ""),
                PipelineRig.Config,
                Observable.Return(false),
                logger,
                sources,
                pipeline.Rig.Platform,
                pipeline.Rig.Loop.Post,
                scope
            )
        );

        Assert.Equal(named, thrown.ParamName);
    }
}
