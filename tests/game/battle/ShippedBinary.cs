using System.IO;

namespace Tavrel.Tests.Battle;

/// <summary>A content folder on disk that holds nothing but one shipped binary file; disposing it deletes it.</summary>
internal sealed class ShippedBinary : IDisposable
{
    /// <param name="file">Where the file lies in the folder, such as "BinaryData/Moves.bytes".</param>
    public ShippedBinary(string file, byte[] bytes)
    {
        Path = Directory.CreateTempSubdirectory("shipped").FullName;
        var place = System.IO.Path.Combine(Path, file);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(place)!);
        File.WriteAllBytes(place, bytes);
    }

    public string Path { get; }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
