/*
 * Finds a font by walking the package's bytes: PEReader locates the single manifest resource, and
 * a forward pass over the archive's index leads to the font's data. The assembly is only read as
 * data.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Zimbrel.Engine;

/// <summary>Reads font files out of the embedded font package, an assembly whose one resource is an indexed archive.</summary>
internal static class FontArchive
{
    public static byte[] Read(string fileName)
    {
        using var package = new PEReader(typeof(FontArchive).Assembly.GetManifestResourceStream("Fonts.Inter")!);
        var metadata = package.GetMetadataReader();
        var resource = metadata.ManifestResources.Select(metadata.GetManifestResource).Single();
        var archive = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        // The resource's offset counts from the resources directory and points at a four-byte
        // length, skipped here.
        archive.Offset = (int)resource.Offset + sizeof(int);

        // The stored number counts from the byte after itself, so the read must come first: it
        // moves Offset there.
        var dataStart = archive.ReadInt32() + archive.Offset;
        _ = archive.ReadInt32(); // The format's version.
        for (var entries = archive.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, size) = (archive.ReadUTF8(archive.ReadByte()), archive.ReadInt32(), archive.ReadInt32());
            if (path.EndsWith('/' + fileName, StringComparison.Ordinal))
            {
                archive.Offset = dataStart + offset;
                return archive.ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The font package lacks this file.", fileName);
    }
}
