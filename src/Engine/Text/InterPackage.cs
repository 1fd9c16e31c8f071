using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace CountingHouse.Engine.Text;

/// <summary>Takes font files out of the embedded package assembly, none of whose code is ever run.</summary>
internal static class InterPackage
{
    public static byte[] Read(string fileName)
    {
        // The package's resource is read straight from its image: a native build cannot load an assembly.
        using var image = typeof(InterPackage).Assembly.GetManifestResourceStream(nameof(InterPackage))!;
        using var package = new PEReader(image);
        var metadata = package.GetMetadataReader();
        var resource = metadata.GetManifestResource(metadata.ManifestResources.Single());
        var resources = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        var start = checked((int)resource.Offset);
        var reader = resources.GetReader(start, resources.Length - start);
        using var archive = new BinaryReader(new MemoryStream(reader.ReadBytes(reader.ReadInt32())));
        return Extract(archive, fileName);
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
