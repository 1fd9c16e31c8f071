/*
 * Parses, compares and prints package versions, as a value type that JSON files hold as one
 * string. Both TryParse's callers, Parse and the nested TextConverter, turn its false into an
 * exception of their own kind. Parsing is lenient about numbers and labels, while printing has one
 * fixed form, so a text read and written back may come out different.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace CountingHouse.App.Builds;

/// <summary>A package's version as its text gives it: a release, or a preview with its number.</summary>
[JsonConverter(typeof(TextConverter))]
public readonly struct PackageVersion : IEquatable<PackageVersion>
{
    public PackageVersion(uint major, uint minor, uint patch) => (Major, Minor, Patch) = (major, minor, patch);

    public PackageVersion(uint major, uint minor, uint patch, uint preview)
        : this(major, minor, patch) => (Preview, IsPreview) = (preview, true);

    /// <summary>
    /// Prints as 0.0.0-preview.0. It differs from default(PackageVersion), which is the release
    /// 0.0.0, because equality also compares IsPreview.
    /// </summary>
    public static PackageVersion Unknown => new(0, 0, 0, 0);

    public uint Major { get; }

    public uint Minor { get; }

    public uint Patch { get; }

    public uint Preview { get; }

    public bool IsPreview { get; }

    public static PackageVersion Parse(string text) =>
        TryParse(text, out var version) ? version : throw new FormatException($"'{text}' is not a package version.");

    public static bool TryParse(string? text, out PackageVersion version)
    {
        version = Unknown;
        // "1.2.3-beta.4" splits into "1.2.3" and "beta.4"; only the label's last piece, 4, is
        // kept, so it prints as "1.2.3-preview.4". A fourth number is ignored, fewer than three
        // give false, and a second hyphen makes the label pattern miss, which yields a plain
        // release.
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

    public bool Equals(PackageVersion other) =>
        (Major, Minor, Patch, Preview, IsPreview)
        == (other.Major, other.Minor, other.Patch, other.Preview, other.IsPreview);

    public override bool Equals(object? other) => other is PackageVersion version && Equals(version);

    public override int GetHashCode() => HashCode.Combine(Major, Minor, Patch, Preview, IsPreview);

    public static bool operator ==(PackageVersion left, PackageVersion right) => left.Equals(right);

    public static bool operator !=(PackageVersion left, PackageVersion right) => !left.Equals(right);

    /// <summary>
    /// Text that is no number, or is too large for a uint, counts as 0 and does not fail the parse:
    /// "1.x.3" becomes 1.0.3.
    /// </summary>
    private static uint Number(string text) => uint.TryParse(text, out var number) ? number : 0;

    /// <summary>A version is written as its text in the files that list packages.</summary>
    public sealed class TextConverter : JsonConverter<PackageVersion>
    {
        public override PackageVersion Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            TryParse(reader.GetString(), out var version)
                ? version
                : throw new JsonException($"'{reader.GetString()}' is not a package version.");

        public override void Write(Utf8JsonWriter writer, PackageVersion value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
