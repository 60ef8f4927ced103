using System.IO;

namespace KorvoLib.Utils;

/// <summary>Reads a stream whose length is not known.</summary>
public static class BinaryUtils
{
    private const int ChunkBytes = 4096;

    public static byte[] ReadAllBytes(this BinaryReader reader)
    {
        using var all = new MemoryStream();
        reader.BaseStream.CopyTo(all, ChunkBytes);
        return all.ToArray();
    }
}
