using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace CountingHouse.Engine.Text;

/// <summary>Takes font files out of the embedded package assembly, none of whose code is ever run.</summary>
internal static unsafe class InterPackage
{
    /// <summary>
    /// The package is read where it lies in the mapped image, so that a weight loaded during play copies only its own
    /// typeface, and no managed buffer of the whole package is left behind.
    /// </summary>
    public static SKData Read(string fileName)
    {
        using var image = typeof(InterPackage).Assembly.GetManifestResourceStream(nameof(InterPackage))!;
        if (image is UnmanagedMemoryStream mapped)
            return Read(mapped.PositionPointer, (int)mapped.Length, fileName);

        var copy = new byte[image.Length];
        image.ReadExactly(copy);
        fixed (byte* start = copy)
            return Read(start, copy.Length, fileName);
    }

    private static SKData Read(byte* package, int length, string fileName)
    {
        using var reader = new PEReader(package, length, isLoadedImage: false);
        var metadata = reader.GetMetadataReader();
        var resource = metadata.GetManifestResource(metadata.ManifestResources.Single());
        var resources = reader.GetSectionData(reader.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        // A resource is its length, then its bytes.
        var start = resources.Pointer + resource.Offset;
        using var archive = new UnmanagedMemoryStream(start + sizeof(int), *(int*)start);
        return Extract(archive, fileName);
    }

    // The archive holds: index length; version, count; path, offset and size of each file; then the data.
    private static SKData Extract(UnmanagedMemoryStream archive, string fileName)
    {
        using var index = new BinaryReader(archive);
        var dataStart = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32();
        for (var left = index.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;
            if (dataStart + (long)offset + size > archive.Length)
                break;
            return SKData.CreateCopy((IntPtr)(archive.PositionPointer - archive.Position + dataStart + offset), size);
        }

        throw new FileNotFoundException("The font package lacks a typeface.", fileName);
    }
}
