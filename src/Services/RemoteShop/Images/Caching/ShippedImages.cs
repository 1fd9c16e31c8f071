using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace CountingHouse.Services.RemoteShop.Images.Caching;

/// <summary>
/// The images of the shipped offers are named by addresses under one prefix, on a host that can never resolve, and
/// are read from the content folder alone. A name can reach nothing else there: it is plain lower-case segments.
/// </summary>
public static partial class ShippedImages
{
    public const string Prefix = "https://content.invalid/offers/";
    public const string Folder = "offers";

    public static bool IsShipped(string url) => url.StartsWith(Prefix, StringComparison.Ordinal);

    public static bool TryResolve(string url, string contentFolder, [NotNullWhen(true)] out string? path)
    {
        path = null;
        if (!IsShipped(url) || !Name().IsMatch(url[Prefix.Length..]))
            return false;
        var root = Path.GetFullPath(Path.Combine(contentFolder, Folder)) + Path.DirectorySeparatorChar;
        var candidate = Path.GetFullPath(Path.Combine(root, url[Prefix.Length..]));
        if (!candidate.StartsWith(root, StringComparison.Ordinal))
            return false;
        path = candidate;
        return true;
    }

    [GeneratedRegex(@"^[a-z0-9][a-z0-9_-]*(/[a-z0-9][a-z0-9_-]*)*\.(png|jpg|jpeg)$")]
    private static partial Regex Name();
}
