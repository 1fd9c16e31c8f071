/*
 * Checks how the game learns its own version, its backend and the versions of its packages.
 * Package versions are parsed leniently and looked up by id in a list, while the build's version
 * and backend come from the current version's data, with overrides that depend on the kind of
 * build. Most tests share one provider across several changes, which shows that its properties are
 * worked out at each read.
 */
using CountingHouse.App.Builds;

namespace CountingHouse.Tests.App.Builds;

public sealed class BuildInfoTests
{
    /// <summary>
    /// A suffix such as beta becomes preview 0, while rc-1, with its second hyphen, is dropped. A
    /// part that is no number counts as 0, so 1.x.3 reads as 1.0.3. Fewer than three parts are
    /// refused.
    /// </summary>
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
        var build = TestBuilds.Provider(
            new CurrentVersion.Contents("id", "1.0.0", 1),
            rig.Platform,
            rig.Loop.Preferences
        );
        // The cheat version is stored here but ignored in a release build. Once the platform turns
        // to development below, the same value takes effect without being set again.
        build.CheatVersion = "9.9.9";
        Assert.Equal(("1.0.0", true, false), (build.Version, build.IsDevelopmentBackend, build.IsReleaseBackend));

        rig.Platform.IsDevelopmentBuild = true;
        // Forcing production moves the backend from development to release; the build's kind alone
        // did not choose it.
        build.ForceProduction = true;
        Assert.Equal(("9.9.9", false, true), (build.Version, build.IsDevelopmentBackend, build.IsReleaseBackend));
    }

    [Fact]
    public void The_shipped_version_is_a_semantic_version_and_the_build_reads_it_from_its_file()
    {
        using var rig = new EngineRig();
        var build = new BuildInfoProvider(rig.Platform, rig.Loop.Preferences);

        Assert.True(Semver.SemVersion.TryParse(CurrentVersion.Version, out _));
        Assert.Equal((CurrentVersion.Version, CurrentVersion.BuildNumber), (build.Version, build.BuildNumber));
        // What a build step writes is what the build then says.
        CurrentVersion.BackendConfiguration = BackendConfiguration.Experimental;
        // Experimental counts as neither development nor release, so code that tests one flag must
        // not take the other for granted. The provider was made before the change and still
        // reports it.
        Assert.Equal((false, false), (build.IsDevelopmentBackend, build.IsReleaseBackend));
    }

    [Fact]
    public void The_listed_packages_are_read_as_versions_and_one_listed_twice_is_refused()
    {
        using var rig = new EngineRig();
        Assert.True(PackageVersionProvider.Instance.TryGetVersion("com.divozidazode.cloudsave", out var version));
        Assert.Equal(new PackageVersion(1, 0, 0), version);
        Assert.Same(PackageVersionProvider.Instance, PackageVersionProvider.Instance);

        PackageInformation twice = new("a", new(1, 2, 3, 4));
        // The two entries differ in version, so the id alone makes them duplicates.
        Assert.Throws<ArgumentException>(() =>
            new PackageVersionProvider([twice, twice with { Version = new(1, 0, 0) }])
        );
        // The fourth number is the preview, and having one marks the version as a preview.
        Assert.Equal(
            (1u, 2u, 3u, 4u, true),
            (
                twice.Version.Major,
                twice.Version.Minor,
                twice.Version.Patch,
                twice.Version.Preview,
                twice.Version.IsPreview
            )
        );
    }

    /// <summary>
    /// The ids are spelled out as literals, so changing a client's constant fails the first check,
    /// and removing its entry from the list fails the second.
    /// </summary>
    [Theory]
    [InlineData(CountingHouse.Services.Backend.Accounts.VexorConstants.PackageId, "com.divozidazode.vexor")]
    [InlineData(
        CountingHouse.Services.Backend.Accounts.VexorConstants.DataEventsPackageId,
        "com.divozidazode.vexor.dataevents"
    )]
    [InlineData(CountingHouse.Services.Backend.CloudSave.QuilletConstants.PackageId, "com.divozidazode.quillet")]
    [InlineData(
        CountingHouse.Services.CloudSave.ConflictResolution.CloudSaveConstants.PackageId,
        "com.divozidazode.cloudsave"
    )]
    [InlineData(
        CountingHouse.Services.CloudSave.Senders.QuilletDataEventSender.DataEventsPackageId,
        "com.divozidazode.cloudsavedataevents"
    )]
    public void Each_package_that_a_client_asks_for_is_listed_under_its_own_id(string asked, string id)
    {
        using var rig = new EngineRig();
        Assert.Equal(id, asked);
        Assert.True(PackageVersionProvider.Instance.TryGetVersion(id, out _));
    }
}
