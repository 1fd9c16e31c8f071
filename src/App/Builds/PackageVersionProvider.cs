namespace CountingHouse.App.Builds;

public interface IPackageVersionProvider
{
    IReadOnlyDictionary<string, PackageVersion> PackageVersionsByIdentifier { get; }

    bool TryGetVersion(string packageIdentifier, out PackageVersion version);
}

public sealed record PackageInformation(string Identifier, string Version);

public sealed class PackageVersionProvider(IReadOnlyList<PackageInformation> installedPackages)
    : IPackageVersionProvider
{
    public IReadOnlyDictionary<string, PackageVersion> PackageVersionsByIdentifier { get; } =
        installedPackages.ToDictionary(package => package.Identifier, package => PackageVersion.Parse(package.Version));

    public bool TryGetVersion(string packageIdentifier, out PackageVersion version) =>
        PackageVersionsByIdentifier.TryGetValue(packageIdentifier, out version);
}
