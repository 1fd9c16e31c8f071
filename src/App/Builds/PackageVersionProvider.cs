namespace CountingHouse.App.Builds;

public interface IPackageVersionProvider
{
    IReadOnlyDictionary<string, PackageVersion> PackageVersionsByIdentifier { get; }

    bool TryGetVersion(string packageIdentifier, out PackageVersion version);
}

public sealed record PackageInformation(string Identifier, PackageVersion Version);

/// <summary>The versions of our own packages inside the build, as the build lists them. A package listed twice is an error.</summary>
public sealed class PackageVersionProvider(IReadOnlyList<PackageInformation> installedPackages)
    : IPackageVersionProvider
{
    public const string ResourcePath = "config/package-versions.json";

    /// <summary>The build's own list, read once in each loop.</summary>
    public static PackageVersionProvider Instance =>
        EngineLoop.Current.Local<Loaded>().Provider ??= new(
            ContentFile.Load<IReadOnlyList<PackageInformation>>(ResourcePath)
        );

    public IReadOnlyDictionary<string, PackageVersion> PackageVersionsByIdentifier { get; } =
        installedPackages.ToDictionary(package => package.Identifier, package => package.Version);

    public bool TryGetVersion(string packageIdentifier, out PackageVersion version) =>
        PackageVersionsByIdentifier.TryGetValue(packageIdentifier, out version);

    private sealed class Loaded
    {
        public PackageVersionProvider? Provider;
    }
}
