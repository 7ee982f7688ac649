/*
 * Finds one font inside an archive that is a resource of an assembly, which is itself embedded as
 * a resource in this one. ReadArchive parses the inner assembly as data, without loading it, and
 * returns the archive's bytes; Read then walks the archive's index to the wanted file. Nothing is
 * cached, so each call repeats all of it.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Quarnix.Engine;

/// <summary>Reads font files out of the typeface package's assembly, which the build embeds as plain data.</summary>
internal static class FontArchive
{
    private const string EmbeddedName = "Inter.package";
    private const string ArchiveName = "!AvaloniaResources";

    public static byte[] Read(string fileName)
    {
        using var archive = new BinaryReader(new MemoryStream(ReadArchive()));
        // The first integer is the index's length, counted from just behind that integer, and
        // entry offsets count from the index's end.
        int dataStart = sizeof(int) + archive.ReadInt32();
        archive.ReadInt32(); // The index's version.
        for (int remaining = archive.ReadInt32(); remaining > 0; remaining--)
        {
            string path = archive.ReadString();
            int offset = archive.ReadInt32();
            int size = archive.ReadInt32();
            // Folders are ignored, so the first entry with this file name wins.
            if (Path.GetFileName(path) == fileName)
            {
                archive.BaseStream.Position = dataStart + offset;
                return archive.ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The typeface package has no such font.", fileName);
    }

    private static byte[] ReadArchive()
    {
        using var assembly = new PEReader(typeof(FontArchive).Assembly.GetManifestResourceStream(EmbeddedName)!);
        var metadata = assembly.GetMetadataReader();
        var archive = metadata.ManifestResources
            .Select(metadata.GetManifestResource)
            .Single(resource => metadata.GetString(resource.Name) == ArchiveName);

        int resourcesAddress = assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        // The resource's offset counts from the resources directory, and its bytes follow a 32-bit
        // length, which the inner read consumes first.
        var reader = assembly.GetSectionData(resourcesAddress + (int)archive.Offset).GetReader();
        return reader.ReadBytes(reader.ReadInt32());
    }
}
