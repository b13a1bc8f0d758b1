/*
 * Finds a font by its file name in the index of the package's archive, and opens it from a copy of
 * its bytes. The index is read in order, entry by entry, until the name matches; a name that is
 * not there throws.
 */
using System.Reflection;
using SkiaSharp;

namespace LittlePizzeria.Desktop;

/// <summary>The font's files, which its package keeps in an archive inside an assembly.</summary>
internal static class InterFiles
{
    public static SKTypeface Open(string fileName)
    {
        var package = Assembly.LoadFile(Path.Combine(Assets.Folder, "fonts", "Inter.dll"));
        using var archive = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var (indexLength, _, count) = (archive.ReadInt32(), archive.ReadInt32(), archive.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;

            // Offsets count from the end of the index, whose length leaves out its own four bytes:
            // an index of 100 bytes and an offset of 20 lead to 124.
            archive.BaseStream.Position = sizeof(int) + indexLength + offset;
            using var data = SKData.CreateCopy(archive.ReadBytes(size));
            return SKTypeface.FromData(data);
        }

        throw new FileNotFoundException($"The font package holds no {fileName}.");
    }
}
