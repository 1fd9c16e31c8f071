using System.Runtime.Loader;

namespace CountingHouse.Engine.Text;

/// <summary>Takes font files out of the embedded package assembly, none of whose code is ever run.</summary>
internal static class InterPackage
{
    public static byte[] Read(string fileName)
    {
        var context = new AssemblyLoadContext(nameof(InterPackage), isCollectible: true);
        try
        {
            using var image = typeof(InterPackage).Assembly.GetManifestResourceStream(nameof(InterPackage))!;
            var package = context.LoadFromStream(image);
            using var archive = new BinaryReader(
                package.GetManifestResourceStream(package.GetManifestResourceNames().Single())!
            );
            return Extract(archive, fileName);
        }
        finally
        {
            context.Unload();
        }
    }

    // The archive holds: index length; version, count; path, offset and size of each file; then the data.
    private static byte[] Extract(BinaryReader archive, string fileName)
    {
        var dataStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32();
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;
            archive.BaseStream.Position = dataStart + offset;
            return archive.ReadBytes(size);
        }

        throw new FileNotFoundException("The font package lacks a typeface.", fileName);
    }
}
