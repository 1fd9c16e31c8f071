using CountingHouse.App.Builds;

namespace CountingHouse.Tests.App.Builds;

public sealed class BuildInfoTests
{
    [Theory]
    [InlineData("1.4.2", "1.4.2")]
    [InlineData("1.4.2-preview.7", "1.4.2-preview.7")]
    [InlineData("2.0.0-beta", "2.0.0-preview.0")]
    [InlineData("1.x.3-rc-1", "1.0.3")]
    [InlineData("1.2", null)]
    public void Package_versions_are_read_leniently(string text, string? expected) =>
        Assert.Equal(expected, PackageVersion.TryParse(text, out var version) ? version.ToString() : null);

    [Fact]
    public void Only_a_debug_build_honours_a_cheat_version_and_production_can_be_forced()
    {
        using var rig = new EngineRig();
        var build = new BuildInfoProvider(new CurrentVersion("id", "1.0.0", 1), rig.Platform, rig.Loop.Preferences)
        {
            CheatVersion = "9.9.9",
        };
        Assert.Equal(("1.0.0", true, false), (build.Version, build.IsDevelopmentBackend, build.IsReleaseBackend));

        rig.Platform.IsDevelopmentBuild = true;
        build.ForceProduction = true;
        Assert.Equal(("9.9.9", false, true), (build.Version, build.IsDevelopmentBackend, build.IsReleaseBackend));
    }

    [Fact]
    public void The_shipped_version_is_a_semantic_version() =>
        Assert.True(
            Semver.SemVersion.TryParse(ContentFile.Load<CurrentVersion>("config/current-version.json").Version, out _)
        );
}
