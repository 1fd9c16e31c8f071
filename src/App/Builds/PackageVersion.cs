namespace CountingHouse.App.Builds;

public readonly record struct PackageVersion(uint Major, uint Minor, uint Patch)
{
    public PackageVersion(uint major, uint minor, uint patch, uint preview)
        : this(major, minor, patch) => (Preview, IsPreview) = (preview, true);

    public static PackageVersion Unknown => new(0, 0, 0, 0);

    public uint Preview { get; }

    public bool IsPreview { get; }

    public static PackageVersion Parse(string text) =>
        TryParse(text, out var version) ? version : throw new FormatException($"'{text}' is not a package version.");

    public static bool TryParse(string? text, out PackageVersion version)
    {
        version = Unknown;
        var parts = (text ?? "").Split('-');
        if (parts[0].Split('.') is not [var major, var minor, var patch, ..])
            return false;

        version = parts is [_, var label]
            ? new(Number(major), Number(minor), Number(patch), Number(label.Split('.')[^1]))
            : new(Number(major), Number(minor), Number(patch));
        return true;
    }

    public override string ToString() =>
        IsPreview ? $"{Major}.{Minor}.{Patch}-preview.{Preview}" : $"{Major}.{Minor}.{Patch}";

    private static uint Number(string text) => uint.TryParse(text, out var number) ? number : 0;
}
